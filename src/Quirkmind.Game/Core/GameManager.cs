using Quirkmind.Game.Levels;

namespace Quirkmind.Game.Core;

public enum GameState { StartScreen = 0, Playing = 1, Pause = 3, Finish = 4 }

/// <summary>The game controller. This file has its start-up and the life of a level.</summary>
public sealed partial class GameManager : GameComponent
{
    // A game lives on one thread, so tests and tools can run many side by side.
    [ThreadStatic] public static GameManager Instance;
    [ThreadStatic] public static GameState gameState;

    internal Node gameArea;
    internal Label textLevelCounter, levelQuestionText, levelHintText;

    public GameState gameStateForEditorVisual { get; private set; }

    public int maxLevelCount { get; } = LevelCatalog.Last;

    /// <summary>The level on screen.</summary>
    public int CurrentActiveLevel { get; private set; }

    /// <summary>The frontier: the highest unlocked level.</summary>
    public int LastActiveLevel { get; private set; }

    public Node levelObj { get; private set; }

    /// <summary>From the win until the next load, so that nothing on the bars can charge for the level or leave it unsolved.</summary>
    public bool IsLevelWon { get; private set; }

    /// <summary>Restart, hint, skip, settings and map: what leaves or charges for the level on screen.</summary>
    internal readonly List<Node> barButtons = [];

    /// <summary>Whether a panel or a video lies over the level.</summary>
    public bool IsStageCovered =>
        World.Root.TargetAt(Stage.OnScreen.Centre + (0, -Stage.Height / 2 + 1)) is { } top && !top.IsWithin(gameArea);

    public void OpenLevelFromMap(int levelNum)
    {
        if (IsLevelWon)
            return;

        levelObj.Destroy();
        Sfx.PlayButtonPopSound();
        LoadLevel(levelNum);
    }

    /// <summary>Loads the current level, which the caller has already advanced.</summary>
    public void NextLevel()
    {
        levelObj.Destroy();
        ResetFinishPanel();
        Sfx.PlaySkipLevelSound();
        LoadLevel(CurrentActiveLevel);
    }

    public void RestartLevel()
    {
        if (!IsLevelWon)
            World.LoadScene(GameApp.GameSceneIndex);
    }

    public void SetLevelSpecialTexts(string question, string hint, string endInfo)
    {
        levelQuestionText.Text = question;
        levelHintText.Text = hint;
        levelEndText.Text = levelEndText2.Text = endInfo;
    }

    public void ReportLevelEvent(string suffix) => ReportEvent($"LEVEL_{CurrentActiveLevel}{suffix}");

    protected override void Created() => Instance = this;

    protected override void Started()
    {
        ListenToStorage();
        ChangeLanguage();
        SetGDPR();
        Device.Phone.LimitFrameRate(300);
        Device.Phone.KeepScreenAwake();
        if (!Prefs.Has(PrefKeys.LevelCounter))
            WriteFirstRunDefaults();

        var settings = Device.Settings;
        LastActiveLevel = Math.Clamp(settings.customLevel ? settings.customLevelNum : StoredFrontier, 1, maxLevelCount);
        ShowCounters();
        StartGame();
        ShowStorageAlerts();
    }

    protected override void PhysicsStep(float seconds) => gameStateForEditorVisual = gameState;

    // The step above only copies.
    protected override bool IsAtRest => true;

    private int StoredFrontier => Prefs.GetInt(PrefKeys.LevelCounter, 1);

    private bool IsOnLastLevel => CurrentActiveLevel >= maxLevelCount;

    private void WriteFirstRunDefaults()
    {
        var tokens = Device.Settings.BuildState ? 0 : 500;
        Prefs.SetInt(PrefKeys.LevelCounter, 1);
        Prefs.SetInt(PrefKeys.PointCounter, 25);
        Prefs.SetInt(PrefKeys.HintCounter, tokens);
        Prefs.SetInt(PrefKeys.SkipCounter, tokens);
        Prefs.SetInt(PrefKeys.Sound, 1);
        Prefs.SetInt(PrefKeys.Music, 1);
        Prefs.SetInt(PrefKeys.Vibration, 1);
        Prefs.Save();
    }

    private void StartGame()
    {
        LoadLevel(LastActiveLevel);
        Run(HintButtonAnimation());
    }

    private void AdvanceCurrentLevel()
    {
        if (!IsOnLastLevel)
            CurrentActiveLevel++;
    }

    private void AdvanceFrontier()
    {
        if (LastActiveLevel >= CurrentActiveLevel)
            return;

        LastActiveLevel++;
        StoreFrontier(LastActiveLevel);
    }

    // A custom start level may lie below the stored frontier, which is never lowered.
    private void StoreFrontier(int level) => Prefs.SetInt(PrefKeys.LevelCounter, Math.Max(level, StoredFrontier));

    private void LoadLevel(int levelNo)
    {
        World.Pointers.CancelAll();
        panelHint.Hide();
        ShowHintMarker(levelNo);
        gameState = GameState.Playing;
        CurrentActiveLevel = levelNo;
        inputLock.Hide();
        UnlockBars();
        panelEvidence.KillTweens();
        panelEvidence.Hide();
        levelObj = World.Instantiate(LevelCatalog.PathOf(levelNo), gameArea);
        textLevelCounter.Text = $"Level {levelNo}";
        ReportLevelEvent("_LOADED");
        ScheduleRatePromptIfDue();
    }
}
