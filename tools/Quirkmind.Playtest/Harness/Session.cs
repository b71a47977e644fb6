using Quirkmind.Desktop.Services;
using Quirkmind.Game;

namespace Quirkmind.Playtest.Harness;

/// <summary>The whole game without a display, on a fixed clock, played through the desktop's controls.</summary>
/// <remarks>Set up <see cref="Prefs"/>, <see cref="Settings"/> and <see cref="Phone"/>, then <see cref="Start"/>. It stays on one thread.</remarks>
public sealed class Session
{
    private readonly DesktopControls _controls;

    public Session(int seed = 1)
    {
        World = GameApp.NewWorld(new Random(seed), Seen);
        World.Mixer.Requested += clip => Seen.Sounds.Add(clip.Name);
        App = new GameApp(World);
        _controls = DesktopControls.AddTo(World, App);
        Videos = new CartoonVideos(World, App);
    }

    public World World { get; }

    public GameApp App { get; }

    public float FrameSeconds { get; set; } = 1 / 60f;

    public MemoryPreferences Prefs { get; } = new();

    public Settings Settings { get; } = new();

    public FakePhone Phone { get; } = new();

    public FakeNotifications Notifications { get; } = new();

    public FakeClipboard Clipboard { get; } = new();

    /// <summary>Takes the place of the server named in the settings.</summary>
    public IRemoteValues? RemoteValues { get; set; }

    public IRewardedVideos Videos { get; set; }

    public Recorder Seen { get; } = new();

    /// <summary>What opens links; when null, <see cref="Seen"/> notes them down.</summary>
    public ILinks? Links { get; set; }

    /// <summary>Null for a clipboard's card, as the desktop has.</summary>
    public IShareSheet? ShareSheet { get; set; }

    public StorageAlerts StorageAlerts { get; set; } = new();

    /// <summary>Every input so far, with the time at which it was given.</summary>
    public List<(double Time, Input Input)> Trace { get; } = [];

    /// <summary>Called after every frame.</summary>
    public Action? FramePassed { get; set; }

    public GameManager Game => GameManager.Instance;

    public double Now => World.Clock.Now;

    /// <summary>A returning player whose frontier is <paramref name="level"/>. Not started yet.</summary>
    public static Session At(int level, Language language = Language.English, int seed = 1)
    {
        var session = new Session(seed);
        WriteReturningPlayer(session.Prefs, level, language);
        return session;
    }

    public static void WriteReturningPlayer(IPreferences prefs, int level, Language language = Language.English)
    {
        prefs.SetString(PrefKeys.PlayerLanguage, language.ToString());
        prefs.SetInt(PrefKeys.LevelCounter, level);
        prefs.SetInt(PrefKeys.PointCounter, 25);
        foreach (var key in (string[])[PrefKeys.Sound, PrefKeys.Music, PrefKeys.Vibration, PrefKeys.IS_GDPR_ACCEPTED, PrefKeys.RatePanel])
            prefs.SetInt(key, 1);
    }

    /// <summary>A started game on <paramref name="level"/>, even while earlier levels are missing.</summary>
    public static Session Playing(int level, Language language = Language.English, int seed = 1)
    {
        var session = At(level, language, seed).Start();
        if (session.Game.CurrentActiveLevel != level)
        {
            session.Game.OpenLevelFromMap(level);
            session.Frame();
        }
        return session;
    }

    /// <summary>Starts the game scene afresh, as the restart button does, even while a won level keeps that button locked.</summary>
    public void Restart()
    {
        World.LoadScene(GameApp.GameSceneIndex);
        Frame();
    }

    /// <summary>Runs through the loading screen to the first frame of play.</summary>
    public Session Start()
    {
        App.Start(new Device
        {
            Settings = Settings,
            Phone = Phone,
            Preferences = Prefs,
            Analytics = Seen,
            Social = Seen,
            Attribution = Seen,
            Videos = Videos,
            Links = Links ?? Seen,
            ShareSheet = ShareSheet ?? new ClipboardShareSheet(World, Clipboard.Copy),
            RemoteValues = RemoteValues ?? new HttpRemoteValues(Settings.RemoteConfigUrl),
            Notifications = Notifications,
            StorageAlerts = StorageAlerts,
        });
        Frame();
        Frame();
        return this;
    }

    public void Send(Input input)
    {
        Trace.Add((Now, input));
        _controls.Handle(input);
    }

    public void Frame()
    {
        World.Frame(FrameSeconds);
        FramePassed?.Invoke();
    }

    public void Run(float seconds) => RunUntil(() => false, seconds);

    /// <returns>Whether the condition came true in time.</returns>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var end = Now + seconds - 1e-4; Now < end && !condition();)
            Frame();
        return condition();
    }

    /// <summary>The topmost shown node of that name, or else any node of that name.</summary>
    public Node Find(string name)
    {
        var named = World.Root.Tree().Where(node => node.Name == name).ToList();
        return named.FindLast(node => node.IsVisible) ?? named.LastOrDefault() ?? throw new PlaytestFailure($"nothing is named \"{name}\"");
    }

    /// <summary>The screen as the window would show it.</summary>
    public SKImage Photograph(float scale = 0.5f) => Photograph(World, scale);

    public static SKImage Photograph(World world, float scale = 0.5f)
    {
        var (width, height) = Screen.Size * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)width, (int)height));
        using var renderer = new Renderer();

        // Twice, since a sprite is baked at its exact size only once that size holds still.
        renderer.Draw(world, surface.Canvas, new View(Screen.Size, scale));
        renderer.Draw(world, surface.Canvas, new View(Screen.Size, scale));
        return surface.Snapshot();
    }
}
