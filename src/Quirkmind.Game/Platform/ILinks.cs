namespace Quirkmind.Game.Platform;

public interface ILinks
{
    /// <summary>Opens a web address, or one of the game's own pages named like "page:terms".</summary>
    void Open(string address);
}
