namespace Quirkmind.Game.Screens;

/// <summary>What frames the stage: the top bar and the question above it, the buttons and the legend below.</summary>
internal static class Bars
{
    public static void Compose(Node root, GameManager game)
    {
        var (top, bottom) = (Stage.OnScreen.Top, Stage.OnScreen.Bottom);
        root.AddBlock(Screen.Area with { Bottom = top }, Palette.Cream);
        root.AddBlock(Screen.Area with { Top = bottom }, Palette.Cream);
        root.AddBlock(Screen.Area with { Bottom = top, Top = top + 8 }, Palette.Ink);
        root.AddBlock(Screen.Area with { Bottom = bottom - 8, Top = bottom }, Palette.Ink);

        game.textLevelCounter = root.AddLabel("", (540, 1828), (400, 90), 58);
        game.levelQuestionText = root.AddText("", (540, 1660), (1000, 160), 64);

        var restart = root.AddButton("restart", Palette.Blue, (150, 120), (170, 194), game.RestartLevel);
        restart.Add(Icons.Restart);
        game.barButtons.Add(restart);
        Purse.Compose(root, game);
        AddLegend(root);
    }

    // The same on every level, so that it gives no trick away.
    private static void AddLegend(Node root)
    {
        root.AddBlock(Screen.Area with { Top = 100 }, Palette.Cream.Darker(0.07f));
        var dividers = Pen.Draw(pen => pen.Stroke("M255-24v48M510-24v48M805-24v48", Palette.Cream.Darker(0.2f), 4));
        root.Add(
            dividers.With(Icons.ExtraFinger, (128, 0)).With(Icons.Pinch, (382, 0)).With(Icons.TiltKeys, (660, 0)).With(Icons.ShakeKeys, (940, 0)),
            at: (0, 50));
    }
}
