namespace Quirkmind.Game.Platform;

public interface IShareSheet
{
    /// <summary>Offers the player a text to pass on. What becomes of it is not reported.</summary>
    void Open(string subject, string text);
}
