using Quirkmind.Game.Services;

namespace Quirkmind.Game.Screens;

/// <summary>What the panels that offer and show rewards have in common.</summary>
internal static class RewardUi
{
    public static readonly Vec2 WideButton = (720, 132);

    /// <summary>The box for the words of a video button, and its middle.</summary>
    public static readonly Vec2 Caption = (530, 108), CaptionAt = (60, 0);

    public static readonly Sprite LampPile =
        Icons.Lamp.Placed((-112, -22), 2, turn: 24).With(Icons.Lamp, (112, -22), 2, turn: -24).With(Icons.Lamp, scale: 2.8f);

    private static readonly Sprite Rays = Pen.Draw(pen =>
    {
        pen.Circle(0, 0, 290, Palette.Yellow.Lighter(0.72f), line: 0);
        for (var angle = 0; angle < 360; angle += 30)
            pen.At(0, 0, () => pen.Fill("M0 0L-38-287.5A290 290 0 0 1 38-287.5Z", Palette.Yellow.Lighter(0.45f)), turn: angle);
    });

    extension(Node node)
    {
        /// <summary>A button that plays a video for a <see cref="RewardType"/>. The caller adds its words.</summary>
        public Node AddVideoButton(string name, SKColor color, Vec2 at, int reward)
        {
            var button = node.AddButton(name, color, WideButton, at, () => AdsManager.Instance.ShowRewardedAd(reward));
            button.Sprite = button.Sprite.With(Icons.Video, (-276, -2));
            return button;
        }

        public Node Captioned(string key)
        {
            node.AddText(key, CaptionAt, Caption, 56, Palette.White, Palette.Ink);
            return node;
        }

        /// <summary>The quiet button that turns an offer down.</summary>
        public Node AddNoThanks(Vec2 at, Action clicked)
        {
            var button = node.AddButton("No, Thanks", Palette.Silver.Lighter(0.55f), (560, 104), at, clicked);
            button.AddText("No, Thanks", Vec2.Zero, (490, 70), 44);
            return button;
        }

        /// <summary>Slowly turning rays and a few sparkles, for a prize to lie on.</summary>
        public Node AddGlory(Vec2 at, float scale = 1)
        {
            var glory = node.AddGroup(at).Scaled(scale);
            glory.Add(Rays).Playing(rays => new Clip(24, loops: true, Ease.Linear).Turn(rays, (0, 0), (24, -360)));
            glory.Add(Props.Sparkle, at: (-250, 170), scale: 0.7f).Playing(Motions.Pulse(1.3f, 1.1f));
            glory.Add(Props.Sparkle.In(Palette.Pink), at: (240, 200), scale: 0.5f).Playing(Motions.Pulse(1.4f, 0.9f));
            glory.Add(Props.Sparkle.In(Palette.Sky), at: (275, -110), scale: 0.6f).Playing(Motions.Pulse(1.3f, 1.3f));
            return glory;
        }

        /// <summary>A won amount, in big figures.</summary>
        public Label AddAmount(string text, Vec2 at) => node.AddLabel(text, at, (460, 170), 140, Palette.White, Palette.Ink);

        /// <summary>A plate with a panel's name, for its top edge.</summary>
        public void AddTitle(string key, SKColor color, float y) =>
            node.Add(Ui.Slab(color, (700, 140), corner: 50), at: (0, y)).AddText(key, Vec2.Zero, (620, 110), 68, Palette.White, Palette.Ink);

        /// <summary>Pops in by itself whenever it is shown.</summary>
        public Node Popping()
        {
            node.Attach(new Presence(shown: () => node.Collapsed().ScaleTo(1, 0.3f).Eased(Ease.OutBack)));
            return node;
        }
    }
}
