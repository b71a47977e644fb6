namespace Quirkmind.Game.Core;

// Lamps and tokens. The store holds the only copy of each count.
public sealed partial class GameManager
{
    public const int VideoLamps = 50;
    public const int ClaimLamps = 60;

    internal Label textLampInGame, textLampInFinish, textLampInFinish2, levelHintCounterText, levelSkipCounterText;
    internal Node hintCounterObject, skipCounterObject;
    internal Node panelVideoWatch, panelNoConnection, panelFailedLoadAds;

    /// <param name="updateText">Has no effect: the count is always shown.</param>
    public void UpdateLampCounter(int amount, bool updateText) =>
        textLampInGame.Text = textLampInFinish.Text = textLampInFinish2.Text = $"{AddToCounter(PrefKeys.PointCounter, amount)}";

    public void UpdateHintCounter(int amount) => ShowTokens(hintCounterObject, levelHintCounterText, AddToCounter(PrefKeys.HintCounter, amount));

    public void UpdateSkipCounter(int amount) => ShowTokens(skipCounterObject, levelSkipCounterText, AddToCounter(PrefKeys.SkipCounter, amount));

    public void VideoLampButton()
    {
        UpdateLampCounter(VideoLamps, false);
        ReportLevelEvent("_GET_VIDEO_HINT");
    }

    public void ClaimButton()
    {
        UpdateLampCounter(ClaimLamps, false);
        buttonClaim.Button.Interactable = buttonClaim2.Button.Interactable = false;
        ReportLevelEvent("_CLAIM");
    }

    /// <returns>True when <em>offline</em>, in which case the notice is shown.</returns>
    public bool CheckInternetConnection()
    {
        var offline = !Device.Phone.IsReachable;
        if (offline)
            panelNoConnection.Show();
        return offline;
    }

    private static int GetLampCounter() => Instance.Prefs.GetInt(PrefKeys.PointCounter);

    private static int GetHintCounter() => Instance.Prefs.GetInt(PrefKeys.HintCounter);

    private static int GetSkipCounter() => Instance.Prefs.GetInt(PrefKeys.SkipCounter);

    private static void ShowTokens(Node badge, Label label, int count) => (badge.Shown, label.Text) = (count != 0, $"{count}");

    private void ShowCounters()
    {
        UpdateLampCounter(0, false);
        UpdateHintCounter(0);
        UpdateSkipCounter(0);
    }

    private int AddToCounter(string key, int amount)
    {
        // A save may hold any number, and a full purse must not wrap round into debt.
        var count = (int)Math.Clamp((long)Prefs.GetInt(key) + amount, 0, int.MaxValue);
        Prefs.SetInt(key, count);
        Prefs.Save();
        return count;
    }
}
