/*
 * Plays the cartoon once over the whole screen and reports how it ended. Created builds the cover,
 * the clipped picture, its frame, the countdown, the close button and the progress bar. The bar is
 * the clock: its fill drives the countdown and, once full, ends the showing as watched, while the
 * close button ends it as unwatched. Both ways lead through End, which destroys the node and then
 * tells the owner.
 */
namespace Quirkmind.Desktop.Services;

/// <summary>Covers the screen with the cartoon, a countdown and a close button, and removes itself at the end.</summary>
/// <param name="ended">Told once whether the cartoon was watched to its end.</param>
internal sealed class CartoonPlayer(SFXMenager? sounds, Action clicked, Action<bool> ended) : Component
{
    private const float Corner = 60;

    protected override void Created()
    {
        World.Pointers.CancelAll();
        Node.AddBlock(Screen.Area, Palette.Ink);

        var screen = Node.AddGroup(Screen.Area.Centre).Named("cartoon");
        screen.Pointer.Clicked += clicked;
        var picture = screen.AddGroup();
        // Cuts off what is outside the frame: the cat starts at x -640, while the picture reaches
        // only to -480.
        picture.Clip = Rect.Around(Vec2.Zero, Cartoon.Size);
        Cartoon.Play(picture, sounds);
        screen.Add(Pen.Draw(Bezel));

        var countdown = Node.Add(Pen.Draw(pen => pen.Circle(0, 0, 66, Palette.Yellow, line: 0)), at: (126, 1680))
            .AddLabel($"{Cartoon.Seconds}", Vec2.Zero, (100, 100), 76);
        Node.AddButton("close video", Palette.Coral, (132, 124), (954, 1684), () => End(watched: false))
            .Add(Pen.Draw(pen => pen.Tube("M-24-24L24 24M24-24L-24 24", Palette.White, 14)));

        var bar = Node.Add(Bar(Palette.Slate), at: (540, 280)).Add(Bar(Palette.Yellow)).Picture;
        bar.Fill = 0;
        // Runs beside the film's own clip, and the two match because both last Cartoon.Seconds.
        // Rounding up shows 3 at half full (2.5 seconds left), and 0 only when the bar is full.
        bar.FillTo(1, Cartoon.Seconds).Eased(Ease.Linear)
            .OnUpdate(() => countdown.Text = $"{MathF.Ceiling((1 - bar.Fill) * Cartoon.Seconds)}")
            .Then(() => End(watched: true));
    }

    private static Sprite Bar(SKColor color) => Pen.Draw(pen => pen.Box(0, 0, Cartoon.Size.X, 30, 15, color, line: 0));

    // The ink hides the picture's square corners.
    private static void Bezel(Pen pen)
    {
        var (x, y) = Cartoon.Size / 2;
        var (arc, c) = ($"a{Corner} {Corner} 0 0 1", Corner);
        var window = $"M{c - x} {-y}H{x - c}{arc} {c} {c}V{y - c}{arc} {-c} {c}H{c - x}{arc} {-c} {-c}V{c - y}{arc} {c} {-c}Z";
        // The outer edge runs the opposite way round from the window, which keeps the window open
        // when the path is filled.
        pen.Fill($"M{-x - 4} {-y - 4}V{y + 4}H{x + 4}V{-y - 4}Z{window}", Palette.Ink);
        pen.Stroke(window, Palette.Cream, 16);
    }

    private void End(bool watched)
    {
        Node.Destroy();
        ended(watched);
    }
}
