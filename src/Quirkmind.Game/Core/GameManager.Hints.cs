namespace Quirkmind.Game.Core;

public sealed partial class GameManager
{
    public const int HintPrice = 50;

    internal Node buttonHint;

    /// <summary>Shown until this level's hint has been paid for.</summary>
    private Node HintMarker => buttonHint.Children[1];

    public void HintButton()
    {
        if (IsLevelWon)
            return;

        if (!HintMarker.IsVisible)
        {
            OpenHint();
            return;
        }

        if (PayForHint())
        {
            OpenHint();
            HintMarker.Hide();
        }
        else
        {
            OpenTargetPanel(panelVideoWatch);
        }
        ReportLevelEvent("_HINT");
    }

    private bool PayForHint()
    {
        if (GetHintCounter() > 0)
            UpdateHintCounter(-1);
        else if (GetLampCounter() >= HintPrice)
            UpdateLampCounter(-HintPrice, false);
        else
            return false;
        return true;
    }

    private void OpenHint()
    {
        if (CustomHintController.Instance is { } custom)
            custom.OpenCustomHintPanel(null);
        else
            OpenTargetPanel(panelHint);
    }

    // Ends for good the first time it wakes outside play.
    private IEnumerable<Wait> HintButtonAnimation()
    {
        yield return Wait.RealSeconds(3);
        while (gameState == GameState.Playing)
        {
            buttonHint.ScaleTo(1.1f, 0.2f).Then(() => buttonHint.ScaleTo(1, 0.2f));
            yield return Wait.RealSeconds(4);
        }
    }
}
