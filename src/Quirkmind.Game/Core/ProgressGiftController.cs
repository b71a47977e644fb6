namespace Quirkmind.Game.Core;

/// <summary>The finish panel's gift bar, the gift that it leads to, and the buttons that wait for it.</summary>
public sealed class ProgressGiftController(int progressAmountPercent = ProgressGiftController.DefaultStep) : GameComponent
{
    /// <summary>The percent by which a win fills the bar, unless the scene gives another.</summary>
    public const int DefaultStep = 7;

    private const float ButtonDelay = 1.25f;

    [ThreadStatic] public static ProgressGiftController Instance;

    internal Animator giftBoxAnimator;
    internal Button[] successPanelButtons;
    internal Picture giftFill, progressBarFill;
    internal Label progressAmountText, rewardAmount;
    internal Node rewardType2, getGiftPanel, claimButton, openGiftButton, noThanksButton, animatingCornerGift;

    private float _progressAmount;
    private bool _isComesFromWheel;

    /// <summary>A step stored at the winning move, which the finish panel has yet to show: the bar before it, and after.</summary>
    private (float From, float To)? _storedStep;

    private float StoredPercent
    {
        get => Math.Clamp(Prefs.GetFloat(PrefKeys.LAST_PROGRESS_AMOUNT), 0, 100);
        set => Prefs.SetFloat(PrefKeys.LAST_PROGRESS_AMOUNT, value);
    }

    private int ShownPercent => PercentOf(progressBarFill.Fill);

    /// <summary>Stores the step of a win that fills the bar, which the finish panel then shows.</summary>
    /// <remarks>Called at the winning move, so that the save that keeps the win keeps its step too.</remarks>
    public void StoreProgressStep()
    {
        var from = StoredPercent;
        _storedStep = (from, PercentOf(from / 100) + progressAmountPercent);
        StoredPercent = _storedStep.Value.To;
    }

    public void SetInitialValues()
    {
        giftFill.Fill = progressBarFill.Fill = (_storedStep?.From ?? StoredPercent) / 100;
        ShowPercent();
    }

    public void DisableSuccessButtons()
    {
        foreach (var button in successPanelButtons)
            button.Node.Collapsed();
    }

    public void EnableSuccessButtons()
    {
        foreach (var button in successPanelButtons)
        {
            button.Interactable = true;
            button.Node.Collapsed().ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        }
    }

    public void ProgressToGift()
    {
        if (_storedStep is null)
            StoreProgressStep();
        var (from, current) = _storedStep!.Value;
        _storedStep = null;
        FillTo(from / 100 + _progressAmount, 1, Ease.InBack).Then(current < 100 ? ShowButtonsSoon : ShowGetGiftPanel);
    }

    /// <summary>The gift's video has been watched.</summary>
    public void GetItOnClick()
    {
        _isComesFromWheel = false;
        openGiftButton.Button.Interactable = false;
        ProgressGiftOnWatchedVideo();
        Game.ReportLevelEvent("_COMPLETED");
    }

    public void NoThanksOnClick()
    {
        _isComesFromWheel = false;
        noThanksButton.Hide();
        openGiftButton.GiveWayTo(claimButton);
        ShowButtonsSoon();
        ResetSystem();
    }

    public void ProgressGiftOnWheel()
    {
        _isComesFromWheel = true;
        BringOutBox();
    }

    public void CloseGetGiftPanel()
    {
        if (_isComesFromWheel)
        {
            PutBoxAway();
        }
        else if (getGiftPanel.Shown)
        {
            FillTo(0, 0.25f, Ease.Linear).Then(() => getGiftPanel.ScaleTo(0, 0.5f).Eased(Ease.InBack).Then(ResetSystem).Then(PutBoxAway));
        }
    }

    protected override void Created() => Instance = this;

    protected override void Started() => _progressAmount = progressAmountPercent / 100f;

    private static IEnumerable<Wait> ShowSuccessPanelButtonsWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        Instance.EnableSuccessButtons();
    }

    /// <summary>Offers the gift. Its panel opens only after the video.</summary>
    private void ShowGetGiftPanel()
    {
        if (getGiftPanel.Shown)
            return;

        DisableSuccessButtons();
        claimButton.GiveWayTo(openGiftButton);
        openGiftButton.Button.Interactable = true;
        giftFill.Node.Parent!.GiveWayTo(animatingCornerGift);
        noThanksButton.Collapsed().Show();
        noThanksButton.ScaleTo(1, 0.5f).Eased(Ease.OutBack).After(2);
    }

    private void ProgressGiftOnWatchedVideo()
    {
        BringOutBox();
        ShowButtonsSoon();
        noThanksButton.Hide();
    }

    private void BringOutBox()
    {
        Game.OpenTargetPanel(getGiftPanel);
        After(1, GetGift);
    }

    private void GetGift()
    {
        giftBoxAnimator.Trigger("getIt");
        var amount = 50 + 25 * World.Random.Next(3);
        rewardType2.Show();
        rewardAmount.Text = $"+{amount}";

        // The bar is spent in the save that pays, so that a game closed before the panel cannot pay again.
        if (!_isComesFromWheel)
            StoredPercent = 0;
        Game.UpdateLampCounter(amount, true);
        Device.Phone.Give(Haptic.Medium);
    }

    private void PutBoxAway()
    {
        giftBoxAnimator.Trigger("backToJump");
        getGiftPanel.Hide();
        ShowButtonsSoon();
    }

    private void ResetSystem()
    {
        if (!_isComesFromWheel)
        {
            StoredPercent = 0;
            SetInitialValues();
        }
        rewardType2.Hide();
    }

    private Tween FillTo(float fill, float seconds, Ease ease)
    {
        giftFill.FillTo(fill, seconds).Eased(ease);
        return progressBarFill.FillTo(fill, seconds).Eased(ease).OnUpdate(ShowPercent);
    }

    private void ShowPercent() => progressAmountText.Text = $"%{ShownPercent}";

    private static int PercentOf(float fill) => (int)MathF.Round(fill * 100);

    private void ShowButtonsSoon() => Run(ShowSuccessPanelButtonsWithDelay(ButtonDelay));
}
