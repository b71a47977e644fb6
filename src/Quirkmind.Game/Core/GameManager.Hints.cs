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
        var withToken = GetHintCounter() > 0;
        if (!withToken && GetLampCounter() < HintPrice)
            return false;

        // In the save that pays, so that a restart, a language change or the next start cannot charge again.
        Prefs.SetInt(PrefKeys.HintPaidLevel, CurrentActiveLevel);
        if (withToken)
            UpdateHintCounter(-1);
        else
            UpdateLampCounter(-HintPrice, false);
        return true;
    }

    /// <summary>A paid hint stays free while its level loads again, and is forgotten once another loads.</summary>
    private void ShowHintMarker(int levelNo)
    {
        var paid = Prefs.GetInt(PrefKeys.HintPaidLevel) == levelNo;
        HintMarker.Shown = !paid;
        if (!paid && Prefs.Has(PrefKeys.HintPaidLevel))
            Prefs.SetInt(PrefKeys.HintPaidLevel, 0);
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
