using System.Runtime.CompilerServices;

namespace Quirkmind.Playtest.Harness;

/// <summary>Plays by naming objects, but acts at their place on screen. Points are stage coordinates.</summary>
public sealed class Player(Session session)
{
    private const float CrossSeconds = 0.2f;

    private readonly Hand _hand = new(session);
    private float _pause = 1;
    private int _soundsBefore, _drops;

    /// <summary>
    /// Set when the level may already have been meddled with. The player then expects nothing, passes over steps
    /// that cannot be taken, and drags aside what is in the way.
    /// </summary>
    public Random? Improvising { get; init; }

    /// <summary>Gets a picture of each step.</summary>
    public Strip? Strip { get; init; }

    /// <summary>
    /// Gets each object that a step acts on, measured just before the step, unless improvising. Without it, a step on
    /// something too small fails at once.
    /// </summary>
    public List<Target>? Targets { get; init; }

    /// <summary>Gets each drop on a named object, with what the level made of it, unless improvising.</summary>
    public List<Drop>? Drops { get; init; }

    /// <summary>
    /// Plays only as far as the drop of that number, counted from 0, and makes it with the dropped thing's aimed point at
    /// that point of the screen instead. Every later step is passed over.
    /// </summary>
    public (int Drop, Vec2 At)? Aim { get; init; }

    /// <summary>What the level made of the aimed drop, once it has been made.</summary>
    public IReadOnlySet<string>? AimedReaction { get; private set; }

    /// <summary>Set by a walkthrough, in which no step may come after the win.</summary>
    public Func<bool> HasWon { get; init; } = () => false;

    /// <summary>The pause after each later step; a second unless set.</summary>
    public Player Pace(float seconds)
    {
        _pause = seconds;
        return this;
    }

    public Player Tap(string name, int times = 1) => Step(name, (_, spot) =>
    {
        for (var i = 0; i < times; i++)
            _hand.Click(spot);
    });

    public Player Hold(string name, float seconds) => Step(name, pictured: false, act: (_, spot) =>
    {
        _hand.Press(spot);
        session.Run(seconds);
        Strip?.Add($"Hold {name}");
        _hand.Release();
    });

    /// <summary>Drags it until its middle, or its origin, is on the middle of the other object.</summary>
    /// <remarks>
    /// Where the other object takes the drop must hold a whole fingertip: its box if it has one, or else, where the
    /// dragged thing has none either, its drawing.
    /// </remarks>
    /// <param name="byOrigin">Aims its origin rather than its middle, where that is the part a level measures, such as a spade's blade.</param>
    public Player Drag(string name, string onto, bool byOrigin = false)
    {
        var number = _drops++;
        var aimed = Aim is { } aim && aim.Drop == number ? aim.At : (Vec2?)null;
        (Glance Before, Drawing? Drawing)? made = null;
        Step(name, (node, spot) =>
        {
            var target = session.Find(onto);
            made = (new Glance(session), Improvising is null && Aim is null ? MeasureDropSpot(node, target, onto) : null);
            Carry(spot, spot + (aimed ?? MiddleOf(target)) - (byOrigin ? node.ScreenPosition : MiddleOf(node)));
        });

        if (made is { } drop)
        {
            var reaction = drop.Before.Since(session);
            if (aimed is not null)
                AimedReaction = reaction;
            else if (Improvising is null)
                Drops?.Add(new Drop(number, name, onto, reaction, drop.Drawing));
        }
        return this;
    }

    /// <summary>Drags it until its origin is at each point in turn, and drops it at the last.</summary>
    public Player Drag(string name, params Vec2[] to) =>
        Step(name, (node, spot) => Carry(spot, [.. to.Select(point => spot + OnScreen(point) - node.ScreenPosition)]));

    /// <summary>Drags it by a distance, from wherever it is.</summary>
    public Player Swipe(string name, Vec2 by) => Step(name, (_, spot) => Carry(spot, spot + by));

    /// <summary>Moves the mouse through the points with its button down.</summary>
    public Player Rub(params Vec2[] path) => Step(() => Carry(OnScreen(path[0]), [.. path.Skip(1).Select(OnScreen)]));

    /// <summary>Right-clicks it, which leaves a finger down there.</summary>
    public Player LeaveFinger(string on) => Step(on, (_, spot) => _hand.RightClick(spot));

    public Player LiftFingers() => Step(() => _hand.HoldKey(Key.Escape, 0.05f));

    /// <summary>Turns the wheel: positive notches spread two fingers, negative ones pinch them together.</summary>
    public Player Pinch(int notches, Vec2 at = default) => Step(() => _hand.Scroll(OnScreen(at), notches));

    public Player HoldKey(Key key, float seconds) => Step(() => _hand.HoldKey(key, seconds), key.ToString());

    public Player Wait(float seconds)
    {
        session.RunUntil(() => HasWon() || AimedReaction is not null, seconds);
        return this;
    }

    /// <summary>Waits for something that a player could see happen to an object.</summary>
    public Player WaitUntil(string name, Func<Node, bool> seen, float atMost = 15) =>
        Expect(session.RunUntil(() => HasWon() || seen(session.Find(name)), atMost), $"waited in vain for \"{name}\"");

    /// <summary>Adds a picture of this moment to the strip.</summary>
    public Player Look(string caption)
    {
        Strip?.Add(caption);
        return this;
    }

    public Player ExpectBanner()
    {
        Strip?.DropLast();
        ExpectSound("evidence-screen");
        session.RunUntil(() => !session.Find("evidence banner").Shown, 3);
        return this;
    }

    public Player ExpectCross() => ExpectSound("fail");

    /// <summary>That the last step made the named sound.</summary>
    public Player ExpectSound(string name) => Expect(session.Seen.Sounds.Skip(_soundsBefore).Contains(name), $"expected the sound \"{name}\"");

    public Player ExpectShown(string name) => Expect(IsSeen(name), $"expected to see \"{name}\"");

    public Player ExpectHidden(string name) => Expect(!IsSeen(name), $"expected not to see \"{name}\"");

    public Player ExpectOutOfReach(string name) => Expect(new Reach(session.Find(name)).IsEmpty, $"\"{name}\" can be reached");

    private static Vec2 OnScreen(Vec2 point) => Stage.OnScreen.Centre + point;

    /// <summary>Where on the screen it touches other things, if any part of it has a box.</summary>
    private static Rect? BoxOf(Node node) =>
        node.Tree().Select(part => part.Find<Engine.Physics.Box>()).FirstOrDefault(box => box is not null)?.ScreenArea.Intersect(Screen.Area);

    /// <summary>
    /// Measures where the target takes a drop: its box, if it has one. Where neither it nor the dragged thing has one,
    /// the level can only judge the drop by where it lands, which the target's drawing has to show.
    /// </summary>
    /// <returns>That drawing, if the drop is judged by where it lands.</returns>
    private Drawing? MeasureDropSpot(Node dragged, Node target, string name)
    {
        var box = BoxOf(target);
        var drawing = box is null && BoxOf(dragged) is null ? new Drawing(target) : null;
        if ((drawing?.Across ?? (box is { Size: var size } ? MathF.Min(size.X, size.Y) : null)) is { } across)
            Measure(new Target(name, across, IsDropSpot: true));
        return drawing;
    }

    private void Measure(Target target)
    {
        if (Targets is { } targets)
            targets.Add(target);
        else
            Target.ExpectFair([target]);
    }

    private static Vec2 MiddleOf(Node node) =>
        node.ScreenBounds is { IsEmpty: false } bounds ? bounds.Centre : node.Find<Engine.Physics.Box>()?.ScreenArea.Centre ?? node.ScreenPosition;

    private bool IsSeen(string name) => session.Find(name) is { IsVisible: true } node && node.ScreenBounds.Overlaps(Screen.Area);

    private Player Expect(bool holds, string complaint) => holds || Improvising is not null || AimedReaction is not null ? this : throw new PlaytestFailure(complaint);

    private void Carry(Vec2 from, params Vec2[] through)
    {
        _hand.Press(from);
        foreach (var point in through)
            _hand.Glide(point);
        session.Run(0.1f);
        _hand.Release();
    }

    private Player Step(string name, Action<Node, Vec2> act, bool pictured = true, [CallerMemberName] string verb = "") => Step(() =>
    {
        var node = session.Find(name);
        var reach = Uncover(node);
        Expect(!reach.IsEmpty, $"\"{name}\" is hidden, covered or off the stage");
        if (Improvising is null && !reach.IsEmpty)
            Measure(new Target(name, reach.Across));
        if (!reach.IsEmpty)
            act(node, Improvising?.Next(2) == 0 ? reach.AnySpot(Improvising) : reach.Spot);
    }, name, pictured, verb);

    private Player Step(Action act, string what = "", bool pictured = true, [CallerMemberName] string verb = "")
    {
        if (AimedReaction is not null)
            return this;

        Expect(!HasWon(), $"the level was won before {verb} {what}");
        if (HasWon())
            return this;

        _soundsBefore = session.Seen.Sounds.Count;
        act();

        // A cross is gone long before the pause is over, and a tick has a picture of its own.
        var start = session.Now;
        bool Heard(string sound) => session.Seen.Sounds.IndexOf(sound, _soundsBefore) >= 0;
        session.RunUntil(() => Heard("correct") || (Heard("fail") && session.Now > start + CrossSeconds), _pause);
        if (Heard("correct"))
            return this;

        if (pictured)
            Strip?.Add($"{verb} {what}");
        session.RunUntil(() => Heard("correct"), (float)(start + _pause - session.Now));
        return this;
    }

    private Reach Uncover(Node node)
    {
        var reach = new Reach(node);
        for (var tries = 0; Improvising is { } random && reach is { IsEmpty: true, Cover: { Events.Dragged: not null } cover } && tries < 4; tries++)
        {
            if (new Reach(cover) is { IsEmpty: false } grip)
                Carry(grip.Spot, Monkey.AnywhereOnStage(random));
            session.Run(0.5f);
            reach = new Reach(node);
        }
        return reach;
    }

    /// <summary>The sounds heard so far, and which named objects show.</summary>
    private sealed class Glance(Session session)
    {
        private readonly int _sounds = session.Seen.Sounds.Count;
        private readonly Dictionary<Node, bool> _shown = Named(session).ToDictionary(node => node, node => node.IsVisible);

        /// <summary>What has been heard since, and each named object that has come or gone.</summary>
        public IReadOnlySet<string> Since(Session now) =>
            now.Seen.Sounds.Skip(_sounds).Select(sound => $"the sound \"{sound}\"")
                .Concat(Named(now).Where(node => node.IsVisible != _shown.GetValueOrDefault(node)).Select(node => $"\"{node.Name}\" {(node.IsVisible ? "shown" : "hidden")}"))
                .ToHashSet();

        private static IEnumerable<Node> Named(Session session) => session.Game.levelObj.Tree().Where(node => node.Name.Length > 0);
    }
}
