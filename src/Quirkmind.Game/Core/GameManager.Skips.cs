namespace Quirkmind.Game.Core;

public sealed partial class GameManager
{
    public const int SkipPrice = 100;
    public const string SkipPanelName = "PanelSkip";

    internal Node panelSkip, buttonSkip, panelNewLevels;

    public void SkipButton()
    {
        if (IsLevelWon)
            return;

        if (GetLampCounter() < SkipPrice)
        {
            OpenTargetPanel(panelVideoWatch);
        }
        else
        {
            buttonSkip.Button.Interactable = false;
            CloseTargetPanel(panelSkip);
            Skip(() => UpdateLampCounter(-SkipPrice, false));
        }
        ReportLevelEvent("_SKIPPED");
    }

    /// <summary>The last level has nothing to skip to, and a token pays without asking.</summary>
    /// <returns>Whether the skip panel is no longer needed.</returns>
    private bool SettleSkipAtOnce()
    {
        if (IsLevelWon)
            return true;

        if (IsOnLastLevel)
        {
            OpenTargetPanel(panelNewLevels);
            return true;
        }

        if (GetSkipCounter() <= 0)
            return false;

        Skip(() => UpdateSkipCounter(-1));
        return true;
    }

    /// <param name="pay">Saves the price, and with it the new frontier, so that a game killed now has both or neither.</param>
    private void Skip(Action pay)
    {
        AdvanceCurrentLevel();
        AdvanceFrontier();
        pay();
        NextLevel();
    }
}
