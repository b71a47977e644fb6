namespace Quirkmind.Game.Screens;

/// <summary>The settings and the level map, with the two buttons of the top bar that open them.</summary>
internal static class Menus
{
    public static void Compose(Node topBar, Node panels, GameManager game)
    {
        var map = MapPanel.Compose(panels, game);
        var settings = SettingsPanel.Compose(panels, game, map);
        var opensSettings = topBar.AddButton("settings", Palette.Violet, (120, 112), (100, 1830), () => game.OpenTargetPanel(settings));
        opensSettings.Add(MenuIcons.Gear, scale: 0.95f);
        var opensMap = topBar.AddButton("map", Palette.Teal, (120, 112), (244, 1830), () => game.OpenTargetPanel(map));
        opensMap.Add(MenuIcons.Map);
        game.barButtons.AddRange([opensSettings, opensMap]);
    }

    extension(Node panel)
    {
        /// <summary>The cross on the top right corner of a panel of that size.</summary>
        public void AddCornerCross(string name, Vec2 panelSize, Action clicked) =>
            panel.Add(Icons.Cross, at: panelSize / 2 - (30, 30), scale: 0.66f).Named(name).Attach(new Button(clicked));

        /// <summary>A quiet button for what leads out of the game or turns an offer down.</summary>
        public void AddPlainButton(string key, float y, Action clicked) =>
            panel.AddButton(key, Palette.White, (760, 92), (0, y), clicked).AddText(key, Vec2.Zero, (700, 70), 42, Palette.Slate);
    }
}
