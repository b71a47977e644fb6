using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Screens;

/// <summary>The words that scenes are written in. Each returns a node, so that they chain.</summary>
public static class Composing
{
    extension(Node node)
    {
        public Picture Picture => node.Get<Picture>();

        public Sprite Sprite
        {
            get => node.Picture.Sprite;
            set => node.Picture.Sprite = value;
        }

        /// <summary>Adds a picture. It takes the presses that land on it, and so covers what lies behind.</summary>
        public Node Add(Sprite sprite, Vec2 at = default, float scale = 1)
        {
            var child = node.AddGroup(at).Scaled(scale);
            child.Attach(new Picture(sprite));
            return child;
        }

        /// <summary>Adds an empty node: a parent for others, or an anchor.</summary>
        public Node AddGroup(Vec2 at = default)
        {
            var child = node.AddChild();
            child.Position = at;
            return child;
        }

        /// <summary>Adds an invisible rectangle that takes presses.</summary>
        public Node AddArea(Vec2 at, Vec2 size) => node.AddGroup(at).WithArea(size);

        /// <summary>Adds a plain rectangle.</summary>
        public Node AddBlock(Rect area, SKColor color)
        {
            var child = node.AddChild();
            child.Attach(new Block(area, color));
            return child;
        }

        /// <summary>Adds a label that is never translated: a number, a letter, or words that code picks by language.</summary>
        public Label AddLabel(string text, Vec2 at, Vec2 box, float size, SKColor? color = null, SKColor? outline = null) =>
            node.AddGroup(at).Attach(new Label(text, box, size) { Color = color ?? Palette.Ink, Outline = outline });

        /// <summary>Adds a label with a key of the translation table, and lists it with the nearest text controller.</summary>
        public Label AddText(string key, Vec2 at, Vec2 box, float size, SKColor? color = null, SKColor? outline = null)
        {
            var label = node.AddLabel(key, at, box, size, color, outline);
            var owner = node;
            while (owner.Find<TextController>() is null)
                owner = owner.Parent ?? throw new InvalidOperationException($"No text controller is above \"{key}\".");
            owner.Get<TextController>().texts.Add(label);
            return label;
        }

        /// <summary>The name by which walkthroughs and tests find it.</summary>
        public Node Named(string name) => node.Set(() => node.Name = name);

        public Node Hidden() => node.Set(node.Hide);

        /// <summary>At scale 0, waiting to pop in.</summary>
        public Node Collapsed() => node.Scaled(0);

        public Node Scaled(float scale) => node.Set(() => node.Scale = (scale, scale));

        public Node Mirrored() => node.Set(() => node.Scale = node.Scale with { X = -node.Scale.X });

        /// <summary>Anticlockwise.</summary>
        public Node Turned(float degrees) => node.Set(() => node.Rotation = degrees);

        /// <summary>Lets presses pass through it and its children.</summary>
        public Node Untouchable() => node.Set(() => node.TakesPointer = false);

        /// <summary>Makes a whole rectangle take its presses, for what is small or thin.</summary>
        public Node WithArea(Vec2 size, Vec2 at = default) => node.Set(() => node.Attach(new Block(Rect.Around(at, size))));

        /// <summary>Plays a clip on its own animator from the start of the scene.</summary>
        public Node Playing(Func<Node, Clip> clip) => node.Set(() => node.Attach(new Animator(clip(node))));

        public void Show() => node.Shown = true;

        public void Hide() => node.Shown = false;

        /// <summary>Hides this and shows the other.</summary>
        public void GiveWayTo(Node other)
        {
            node.Hide();
            other.Show();
        }

        private Node Set(Action change)
        {
            change();
            return node;
        }
    }
}
