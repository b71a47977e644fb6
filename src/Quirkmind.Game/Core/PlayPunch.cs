namespace Quirkmind.Game.Core;

/// <summary>Lets an animation event sound a blow.</summary>
public sealed class PlayPunch : GameComponent
{
    public void Punch() => Sfx.PlayPunchSound();
}
