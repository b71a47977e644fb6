namespace Quirkmind.Game.Core;

// From the report of a win to the next button.
public sealed partial class GameManager
{
    private const int LevelsPerWheel = 7;

    internal Node panelFinish, panelWheel2, likeObject, dislikeObject, buttonClaim, buttonClaim2, buttonProgressGiftClaim;
    internal Label levelEndText, levelEndText2;

    /// <summary>Takes the place of <see cref="levelEndText"/> after the last level.</summary>
    internal Node lastLevelEnding;

    /// <summary>Covers all that lies below the finish panel, from the report of a win until the next load.</summary>
    internal Node inputLock;

    private static ProgressGiftController Gift => ProgressGiftController.Instance;

    /// <summary>Whether the win is of the frontier, the level just below it, or the last level, whose finish panels fill the gift bar.</summary>
    private bool _winFillsGiftBar;

    /// <summary>Locks the bars and keeps the win, once however often it is called. Called by the level as it decides.</summary>
    public void LevelWon()
    {
        if (IsLevelWon)
            return;

        IsLevelWon = true;
        Log.Info($"Level {CurrentActiveLevel} is won.");
        foreach (var button in barButtons)
            button.Button.Interactable = false;

        // Kept at once, in one save, so that a game closed or killed before the finish panel still finds the level won
        // and the bar filled.
        if (CurrentActiveLevel >= LastActiveLevel && !IsOnLastLevel)
            StoreFrontier(CurrentActiveLevel + 1);
        _winFillsGiftBar = CurrentActiveLevel + 1 >= LastActiveLevel;
        if (_winFillsGiftBar)
            Gift.StoreProgressStep();
        Prefs.Save();
    }

    public void OnLevelFinished()
    {
        LevelWon();
        if (inputLock.Shown)
        {
            Log.Warning($"Level {CurrentActiveLevel} was reported finished twice.");
            return;
        }

        LockInput();
        Run(FinishLevelAnim());
        ReportLevelEvent("_COMPLETED");
    }

    public void LikeDislikeLevel(bool status)
    {
        likeObject.Untouchable().ScaleTo(0, 0.3f);
        dislikeObject.Untouchable().ScaleTo(0, 0.3f);
        Sfx.PlayButtonPopSound();
        ReportLevelEvent(status ? "_LIKED" : "_DISLIKED");
    }

    private static IEnumerable<Wait> ShowSuccessPanelButtonsWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        Gift.EnableSuccessButtons();
    }

    // A skip or a choice on the map would now credit the wrong level.
    private void LockInput()
    {
        inputLock.Show();
        World.Pointers.CancelAll();
        foreach (var panel in Node.Tree().Where(node => node.Find<Modal>() is { IsActive: true } && !IsStorageNotice(node)).ToList())
            panel.Hide();
    }

    private IEnumerable<Wait> FinishLevelAnim()
    {
        gameState = GameState.Finish;
        yield return Wait.Seconds(0.8f);

        if (CurrentActiveLevel % LevelsPerWheel == 0 && CurrentActiveLevel >= LastActiveLevel)
            panelWheel2.Show();
        lastLevelEnding.Shown = IsOnLastLevel;
        levelEndText.Node.Shown = !IsOnLastLevel;

        AdvanceCurrentLevel();
        Gift.SetInitialValues();
        Gift.DisableSuccessButtons();
        likeObject.Collapsed();
        dislikeObject.Collapsed();
        likeObject.TakesPointer = dislikeObject.TakesPointer = true;
        panelFinish.Collapsed().Show();
        Sfx.PlayWinnerSound();
        panelFinish.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Then(FillFinishPanel);
        AdvanceFrontier();
    }

    private void FillFinishPanel()
    {
        likeObject.ScaleTo(1, 0.3f).Eased(Ease.InOutBounce).Then(() =>
        {
            likeObject.PunchRotation(30, 0.5f).After(0.5f);
            dislikeObject.PunchRotation(30, 0.5f).After(1);
        });
        dislikeObject.ScaleTo(1, 0.3f).Eased(Ease.InOutBounce);

        if (_winFillsGiftBar)
            Gift.ProgressToGift();
        else
            Run(ShowSuccessPanelButtonsWithDelay(1.25f));
    }

    private void UnlockBars()
    {
        IsLevelWon = false;
        foreach (var button in barButtons)
            button.Button.Interactable = true;
    }

    private void ResetFinishPanel()
    {
        panelFinish.Hide();
        foreach (var button in (Node[])[buttonClaim, buttonClaim2, buttonSkip])
            button.Button.Interactable = true;
        buttonClaim.Show();
        buttonClaim2.Show();
        buttonProgressGiftClaim.Hide();
    }
}
