namespace Quirkmind.Playtest.Harness;

/// <summary>Marks a static method that takes a <see cref="Player"/> and wins the level.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WalkthroughAttribute(int level) : Attribute
{
    public int Level => level;
}
