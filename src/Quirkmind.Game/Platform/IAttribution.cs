namespace Quirkmind.Game.Platform;

public interface IAttribution
{
    /// <summary>The token is a secret: it is never written down.</summary>
    void Report(string token);
}
