/*
 * Builds the lamp counter, the hint button and the skip button, and stores their nodes and labels
 * in the GameManager. The labels for counts start empty. AddLampCounter also serves Rewards, which
 * lays further counters over this one.
 */
namespace Quirkmind.Game.Screens;

/// <summary>The parts of the bars that count lamps and spend them.</summary>
internal static class Purse
{
    /// <summary>
    /// Measured from the screen's bottom left, so a parent whose origin is the screen's middle must
    /// subtract the centre: (920, 1828) becomes (380, 868).
    /// </summary>
    public static readonly Vec2 CounterOnScreen = (920, 1828);

    public static void Compose(Node root, GameManager game)
    {
        game.textLampInGame = root.AddLampCounter(CounterOnScreen);

        var hint = game.buttonHint = root.AddButton("hint", Palette.Yellow, (300, 120), (540, 194), game.HintButton);
        hint.Add(Pen.Draw(pen => pen.Circle(0, 0, 47, Palette.Cream, line: 6)).With(Icons.Lamp, (0, -3), 0.76f), at: (-62, 0));
        var price = hint.AddLabel($"{GameManager.HintPrice}", (58, 0), (130, 90), 62).Node;
        // Hiding the price's node brings up the tick in its place and showing it hides the tick,
        // so only the price needs switching.
        price.Attach(Presence.InPlaceOf(hint.Add(Icons.Tick, at: (58, 0), scale: 0.42f)));
        game.hintCounterObject = AddBadge(hint, "hint tokens", (146, 42), out game.levelHintCounterText);

        // The lambda reads panelSkip at the tap, so that panel may be composed after this button.
        var skip = root.AddButton("skip", Palette.Coral, (150, 120), (910, 194), () => game.OpenTargetPanel(game.panelSkip));
        skip.Add(Icons.Skip);
        game.skipCounterObject = AddBadge(skip, "skip tokens", (82, 42), out game.levelSkipCounterText);
        game.barButtons.AddRange([hint, skip]);
    }

    public static Label AddLampCounter(this Node parent, Vec2 at) =>
        parent.Add(Pen.Draw(pen => pen.Box(0, 0, 240, 92, 46, Palette.White)).With(Icons.Lamp, (-88, -2), 1.15f), at)
            .Untouchable()
            .AddLabel("", (28, 0), (144, 70), 52);

    private static Node AddBadge(Node button, string name, Vec2 at, out Label count)
    {
        var badge = button.Add(Pen.Draw(pen => pen.Circle(0, 0, 37, Palette.Violet, line: 6)), at).Named(name);
        count = badge.AddLabel("", Vec2.Zero, (58, 50), 42, Palette.White);
        return badge;
    }
}
