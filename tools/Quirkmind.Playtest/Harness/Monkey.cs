namespace Quirkmind.Playtest.Harness;

/// <summary>Random input, aimed mostly at what answers to it.</summary>
public sealed class Monkey(Session session, Random random)
{
    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.S, Key.Escape];

    private readonly Hand _hand = new(session);

    public static Vec2 AnywhereOnStage(Random random) => Within(Stage.OnScreen.Grown(-2), random);

    /// <summary>Meddles with a level, leaves it midway now and then, and then must still win it, once.</summary>
    public static void Try(int level, int seed) => PlaytestFailure.On(level, () => Meddle(level, seed));

    private static void Meddle(int level, int seed)
    {
        var session = Session.Playing(level, seed: seed);
        var random = new Random(seed);
        var monkey = new Monkey(session, random);
        var outcome = new Outcome(session);
        var nodesAtStart = CountNodes(session);

        for (var moves = random.Next(3, 30); moves > 0 && !outcome.IsWon; moves--)
            monkey.Move(session.Game.levelObj, Stage.OnScreen.Grown(-2));
        monkey._hand.HoldKey(Key.Escape, 0.05f);

        // A win locks the map from the winning move on, which may come well before the tick.
        if (seed % 5 == 0 && !outcome.IsWon && !session.Game.IsLevelWon)
        {
            session.Game.OpenLevelFromMap(level);
            session.Frame();
            if (CountNodes(session) != nodesAtStart)
                throw new PlaytestFailure("leaving the level left objects behind");
        }

        session.RunUntil(() => outcome.IsWon, 2.5f);
        Walkthrough.Improvise(session, outcome, random);
    }

    /// <summary>One random gesture that begins in <paramref name="area"/>, most often on something below <paramref name="root"/>.</summary>
    /// <param name="reachableOnly">Wastes no aim on what lies under a panel.</param>
    public void Move(Node root, Rect area, bool reachableOnly = false)
    {
        var targets = (
            from node in root.Tree()
            where node is { IsVisible: true, Events: not null }
            let bounds = node.ScreenBounds.Intersect(area)
            where !bounds.IsEmpty && (!reachableOnly || root.TargetAt(bounds.Centre)?.IsWithin(node) == true)
            select bounds).ToList();
        Vec2 Aim() => Within(targets.Count > 0 && random.Next(5) > 0 ? targets[random.Next(targets.Count)] : area, random);

        switch (random.Next(20))
        {
            case < 7:
                _hand.Click(Aim());
                break;
            case < 15:
                _hand.Press(Aim());
                for (var legs = random.Next(1, 3); legs > 0; legs--)
                    _hand.Glide(random.Next(2) == 0 ? Aim() : Within(Screen.Area.Grown(200), random), pixelsPerSecond: random.Next(2) == 0 ? 3000 : 100_000);
                _hand.Release();
                break;
            case 15:
                _hand.Press(Aim());
                session.Run(random.NextSingle() * 2);
                _hand.Release();
                break;
            case < 18:
                _hand.RightClick(Aim());
                break;
            case 18:
                _hand.Scroll(Aim(), random.Next(-3, 4));
                break;
            default:
                _hand.HoldKey(Keys[random.Next(Keys.Length)], random.NextSingle());
                break;
        }
        session.Run(random.Next(3) == 0 ? random.NextSingle() : 0);
    }

    private static int CountNodes(Session session) => session.World.Scene.Tree().Count();

    private static Vec2 Within(Rect area, Random random) =>
        (float.Lerp(area.Left, area.Right, random.NextSingle()), float.Lerp(area.Bottom, area.Top, random.NextSingle()));
}
