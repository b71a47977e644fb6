using System.Collections.Concurrent;

namespace Quirkmind.Game.Screens;

/// <summary>The buttons and panels that every screen is made of.</summary>
public static class Ui
{
    private const float Depth = 12;

    private static readonly ConcurrentDictionary<(SKColor, Vec2, float, bool), Sprite> Slabs = new();

    /// <summary>A rounded plate with a darker edge beneath it.</summary>
    public static Sprite Slab(SKColor color, Vec2 size, float corner = 36, bool glossy = true) =>
        Slabs.GetOrAdd((color, size, corner, glossy), _ => Pen.Draw(pen =>
        {
            pen.Box(0, Depth, size.X, size.Y, corner, color.Darker());
            pen.Box(0, 0, size.X, size.Y, corner, color);
            if (glossy)
                pen.Stroke($"M{corner * 0.8f - size.X / 2} {17 - size.Y / 2}h{size.X * 0.28f}", color.Lighter(0.55f), 8);
        }));

    extension(Node node)
    {
        public Button Button => node.Get<Button>();

        public Node AddButton(string name, SKColor color, Vec2 size, Vec2 at, Action clicked)
        {
            var button = node.Add(Slab(color, size), at).Named(name);
            button.Attach(new Button(clicked));
            return button;
        }

        /// <summary>A button named after, and showing, a key of the translation table.</summary>
        public Node AddTextButton(string key, SKColor color, Vec2 size, Vec2 at, Action clicked)
        {
            var button = node.AddButton(key, color, size, at, clicked);
            button.AddText(key, Vec2.Zero, size - (60, 24), 56, Palette.White, Palette.Ink);
            return button;
        }

        /// <summary>Adds a hidden modal card around the parent's origin. The card's own parent holds it and its shade.</summary>
        public Node AddPanel(string name, Vec2 size)
        {
            var layer = node.AddGroup();
            var shade = layer.AddBlock(Rect.Around(Vec2.Zero, Screen.Size), Palette.Ink.Faded(0.72f)).Hidden();
            var panel = layer.Add(Slab(Palette.Cream, size, corner: 60, glossy: false)).Named(name).Hidden();
            panel.Attach(new Modal(shade));
            return panel;
        }

        /// <summary>The round badge that sits on a panel's top edge.</summary>
        public Node AddCrest(Sprite icon, float iconScale, SKColor color, float y) =>
            node.Add(Pen.Draw(pen => pen.Circle(0, 0, 112, color, line: 8)).With(icon, scale: iconScale), at: (0, y));
    }
}
