using System.Text.Json;
using Quirkmind.Playtest.Live;

namespace Quirkmind.Playtest.Verbs;

/// <summary>
/// One quick click on each button of the bars and of every panel, in the real window, must do what one click does
/// without a display: the same events, the same links opened and the same changes to the save. So must a click on a
/// few of them that comes after another program had the focus, after the focus moved during a held press, and with a
/// left-handed map.
/// </summary>
internal static class Clicks
{
    // The save reaches its file within a second of a write, and each step of the way there ends with a second's pause.
    private const float Settling = 0.5f, Aftermath = 1.5f;

    private static readonly string[] SavedKeys =
    [
        PrefKeys.LevelCounter, PrefKeys.PointCounter, PrefKeys.HintCounter, PrefKeys.SkipCounter, PrefKeys.Sound, PrefKeys.Music,
        PrefKeys.Vibration, PrefKeys.PlayerLanguage, PrefKeys.IS_GDPR_ACCEPTED, PrefKeys.LAST_PROGRESS_AMOUNT,
    ];

    private static readonly Screen[] Screens =
    [
        new("bars", 1, null, _ => { }),
        new("settings", 1, null, Tap("settings")),
        new("languages", 1, null, Tap("settings", "language")),
        new("map", 1, null, Tap("map")),
        new("consent", 1, prefs => prefs.SetInt(PrefKeys.IS_GDPR_ACCEPTED, 0), _ => { }),
        new("skip", 1, prefs => prefs.SetInt(PrefKeys.PointCounter, 200), Tap("skip")),
        new("video offer", 1, null, Tap("hint")),
        new("hint", 1, prefs => prefs.SetInt(PrefKeys.HintCounter, 2), Tap("hint")),
        new("finish", 2, prefs => prefs.SetFloat(PrefKeys.LAST_PROGRESS_AMOUNT, 35), Win),
        new("gift offer", 1, prefs => prefs.SetFloat(PrefKeys.LAST_PROGRESS_AMOUNT, 98), Win),
        new("wheel", 7, null, Win),
    ];

    // Buttons whose one click shows from outside, whatever the click before it did.
    private static readonly (string Screen, string Button)[] FocusTried = [("settings", "Sounds"), ("consent", "Accept"), ("settings", "Terms of Use")];

    /// <summary>How the click reaches the window, besides quickly with the focus there.</summary>
    private enum Way
    {
        Quick,
        AfterAnotherWindow,
        WhileAnotherWindowKeepsTheFocus,
        AfterTheFocusMovedWhileHeld,
        LeftHanded,
    }

    public static int Run(GameCommand game)
    {
        List<Click> clicks =
        [
            .. Screens.AsParallel().AsOrdered().SelectMany(screen => screen.Buttons().Select(button => new Click(screen, button, Way.Quick))),
            .. Enum.GetValues<Way>().Where(way => way != Way.Quick).SelectMany(way => FocusTried.Select(tried => new Click(Screens.Single(screen => screen.Name == tried.Screen), tried.Button, way))),
        ];
        return EachLevel.Each("clicks", clicks, click => $"{click.Screen.Name}, {click.Button}{NameOf(click.Way)}",
            click => Check(click.Screen, click.Button, click.Way, game));
    }

    private static string NameOf(Way way) => way switch
    {
        Way.Quick => "",
        Way.AfterAnotherWindow => ", after another window",
        Way.WhileAnotherWindowKeepsTheFocus => ", while another window keeps the focus",
        Way.AfterTheFocusMovedWhileHeld => ", after the focus moved while held",
        _ => ", left-handed",
    };

    private static void Check(Screen screen, string button, Way way, GameCommand command)
    {
        var (route, spot, expected) = screen.ClickWithoutDisplay(button);
        if (way != Way.Quick && expected == Outcome.Nothing)
            throw new PlaytestFailure("its click shows nothing from outside, so a lost one would pass");

        // With no window manager, a click into a window leaves the focus where it was.
        using var display = new VirtualDisplay(managed: way != Way.WhileAnotherWindowKeepsTheFocus);
        if (way == Way.LeftHanded)
            display.MakeLeftHanded();
        using var browser = new FakeBrowser(display);
        using var game = new RunningGame(display, screen.Level, command: command, arrange: screen.Arrange);
        game.WaitForLevel(screen.Level);
        using var robot = new Robot(display);
        var start = Tour.Replay(game, robot, game.Clock, route);

        game.WaitUntil(() => game.Clock >= start + route.Seconds);
        var before = Outcome.Of(game, browser);
        robot.Give(new Input.MouseMove(spot));
        if (way is not (Way.Quick or Way.LeftHanded))
        {
            var other = display.OpenAnotherWindow();
            robot.Focus(robot.Window);
            robot.WaitForFocus(robot.Window);
            if (way == Way.AfterTheFocusMovedWhileHeld)
            {
                // The press goes nowhere once the focus has gone; the player comes back and clicks again.
                robot.Give(new Input.LeftButton(Down: true));
                Pause(game, Hand.ClickSeconds);
                robot.Focus(other);
                robot.WaitForFocus(other);
                robot.Give(new Input.LeftButton(Down: false));
                Pause(game, Hand.ClickSeconds);
                robot.Focus(robot.Window);
                robot.WaitForFocus(robot.Window);
            }
            else
            {
                if (display.IsManaged)
                    robot.ClickOn(other);
                else
                    robot.Focus(other);
                robot.WaitForFocus(other);
                robot.Give(new Input.MouseMove(spot));
            }
        }
        robot.Give(new Input.LeftButton(Down: true));
        robot.Give(new Input.LeftButton(Down: false));
        var clicked = game.Clock;
        game.WaitUntil(() => game.Clock >= clicked + Aftermath);

        var seen = Outcome.Of(game, browser).Since(before);
        if (seen != expected)
            throw new PlaytestFailure($"one quick click {seen}, where without a display it {expected}");
        game.Quit(robot);
    }

    private static void Pause(RunningGame game, double seconds)
    {
        var from = game.Clock;
        game.WaitUntil(() => game.Clock >= from + seconds);
    }

    private static Action<Session> Tap(params string[] names) => session =>
    {
        var player = new Player(session);
        foreach (var name in names)
            player.Tap(name);
    };

    /// <summary>Wins the level and waits for the finish panel's buttons, the latest of which come two seconds after the bar fills.</summary>
    private static void Win(Session session)
    {
        Walkthrough.Play(session);
        session.Run(3);
    }

    private sealed record Click(Screen Screen, string Button, Way Way);

    private sealed record Screen(string Name, int Level, Action<IPreferences>? Arrange, Action<Session> Reach)
    {
        /// <summary>The names of the buttons that a player could click once the screen stands, the level's own left out.</summary>
        public IEnumerable<string> Buttons()
        {
            var (session, _) = Open();
            var level = session.Game.levelObj;
            return session.World.Root.Tree()
                .Where(node => node.Find<Button>() is { Interactable: true, Enabled: true } && !node.IsWithin(level) && node.Name != "")
                .Where(node => !new Reach(node).IsEmpty)
                .Select(node => node.Name)
                .Distinct()
                .ToList();
        }

        /// <returns>The input up to the click, timed from the level's loading; where the click goes; and what it does.</returns>
        public (Recording Route, Vec2 Spot, Outcome Outcome) ClickWithoutDisplay(string button)
        {
            var (session, start) = Open();
            var route = new Recording([.. session.Trace.Select(entry => (entry.Time - start, entry.Input))], session.Now - start);
            var spot = new Reach(session.World.Root.Tree().First(node => node.Name == button && node.IsVisible && !new Reach(node).IsEmpty)).Spot;
            var before = Outcome.Of(session);

            session.Send(new Input.MouseMove(spot));
            session.Send(new Input.LeftButton(Down: true));
            session.Send(new Input.LeftButton(Down: false));
            session.Run(Aftermath);
            return (route, spot, Outcome.Of(session).Since(before));
        }

        private (Session Session, double Start) Open()
        {
            var session = Session.At(Level);
            Arrange?.Invoke(session.Prefs);
            session.Start();
            var start = session.Now;
            Reach(session);
            session.Run(Settling);
            return (session, start);
        }
    }

    /// <summary>What a click leaves behind that can be seen from outside the game.</summary>
    private sealed record Outcome(string Events, int Links, string Saved)
    {
        public static readonly Outcome Nothing = new("", 0, "");

        public static Outcome Of(Session session) =>
            new(string.Join(", ", session.Seen.Events), session.Seen.Links.Count, string.Join(", ", SavedKeys.Select(key => Book(session.Prefs, key))));

        public static Outcome Of(RunningGame game, FakeBrowser browser)
        {
            using var saved = JsonDocument.Parse(File.ReadAllText(game.PreferencesPath));
            return new(string.Join(", ", game.ReportedNames("analytics")), browser.Opened,
                string.Join(", ", SavedKeys.Select(key => saved.RootElement.TryGetProperty(key, out var value) ? Book(value) : "")));
        }

        /// <summary>What happened after the other outcome, told as a player would.</summary>
        public Outcome Since(Outcome before) => new(
            Events[Math.Min(Events.Length, before.Events.Length)..].TrimStart(',', ' '),
            Links - before.Links,
            string.Join(", ", SavedKeys.Zip(Saved.Split(", ").Zip(before.Saved.Split(", ")))
                .Where(entry => entry.Second.First != entry.Second.Second)
                .Select(entry => $"{entry.First} {entry.Second.Second}→{entry.Second.First}")));

        public override string ToString() => $"reported [{Events}], opened {Links} links and changed [{Saved}]";

        private static string Book(IPreferences prefs, string key) =>
            prefs.GetString(key) is { Length: > 0 } text ? text : prefs.Has(key) ? Number(prefs.GetFloat(key)) : "";

        private static string Book(JsonElement value) => value.ValueKind == JsonValueKind.Number ? Number((float)value.GetDouble()) : value.GetString() ?? "";

        private static string Number(float value) => value.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
    }
}
