/*
 * Builds the level map as a set of hidden pages, with a button for each level and arrows to turn
 * the pages. Compose fills the page and button lists of the LevelMapController, whose methods the
 * arrows call. Pressing a level runs Open, which goes through the game manager and then shrinks
 * the panel away.
 */
using Quirkmind.Game.Levels;

namespace Quirkmind.Game.Screens;

internal static class MapPanel
{
    private static readonly Vec2 Size = (940, 1560);

    public static Node Compose(Node panels, GameManager game)
    {
        var panel = panels.AddPanel("PanelMap", Size);
        var map = panel.Attach(new LevelMapController { activeButtonColor = Palette.Violet, inactiveButtonColor = Palette.Silver.Darker(0.15f) });
        panel.AddCrest(MenuIcons.Map, 1.7f, Palette.Teal, Size.Y / 2);
        panel.AddCornerCross("close map", Size, () => game.CloseTargetPanel(panel));
        panel.AddText("All Levels", (0, 598), (800, 90), 64);

        void Open(int level)
        {
            game.OpenLevelFromMap(level);
            // Made untouchable before it shrinks, so that no second level can be pressed during
            // those 0.3 seconds.
            panel.Untouchable().ScaleTo(0, 0.3f).Then(panel.Hide);
        }

        var pages = Enumerable.Range(1, LevelCatalog.Last).Chunk(LevelMapController.LevelsPerPage).ToList();
        foreach (var (index, levels) in pages.Index())
        {
            var page = panel.Add(MapArt.Page(index), at: (0, -10)).Hidden();
            page.AddLabel($"{index + 1} / {pages.Count}", (0, -648), (320, 80), 54);
            map.levelPages.Add(page);
            // Zip ends with the shorter list, so a last page with few levels gets only that many
            // stops. It would also drop levels silently if LevelsPerPage exceeded the number of
            // stops. Buttons are added in level order.
            map.levelBoxButtons.AddRange(levels.Zip(MapArt.Stops, (level, at) => AddStop(page, level, at, () => Open(level))));
        }

        panel.AddButton("previous page", Palette.Blue, (190, 120), (-325, -655), map.LeftButton).Add(MenuIcons.Arrow).Mirrored();
        panel.AddButton("next page", Palette.Blue, (190, 120), (325, -655), map.RightButton).Add(MenuIcons.Arrow);
        return panel;
    }

    private static Node AddStop(Node page, int level, Vec2 at, Action clicked)
    {
        var stop = page.Add(MapArt.Stop(Palette.White), at).Named($"level {level}");
        stop.Attach(new Button(clicked) { DisabledTint = Palette.White });
        stop.AddLabel($"{level}", Vec2.Zero, (112, 100), 76);
        stop.Add(MenuIcons.Padlock, at: (68, -72), scale: 0.8f);
        return stop;
    }
}
