/*
 * Builds the lucky wheel's panel and the panel that shows its prize, and fills the fields of the
 * LuckyWheelController that runs them. Compose attaches the controller with its two bulb sprites,
 * then AddWheel lays the slices on a disc of their own inside a fixed frame. The spin button goes
 * through AdsManager, which calls the controller's SpinWheel when the reward is granted.
 * AddPrizePanel prepares one group per slice, so that disc and prizes share the indexes of
 * WheelSlice.All.
 */
using Quirkmind.Game.Services;

namespace Quirkmind.Game.Screens;

internal static class WheelPanel
{
    private const float Radius = 350;
    /// <summary>
    /// The middle line of the frame's rim, shared by the small dots in Frame and the bulbs in
    /// AddWheel so that they line up.
    /// </summary>
    private const float RimRadius = Radius + 33;

    private static readonly SKColor[] Colors =
        [Palette.Teal, Palette.Coral, Palette.Sky, Palette.Green, Palette.Pink, Palette.Yellow, Palette.Blue, Palette.Orange];

    public static void Compose(Node layer, GameManager game)
    {
        var panel = game.panelWheel2 = layer.AddPanel("PanelWheel", (960, 1440));
        // The bulb sprites must be set before AddWheel runs, since it gives each bulb lambOff as
        // its first face.
        var wheel = panel.Attach(new LuckyWheelController { lambOn = Pen.Draw(LitBulb), lambOff = Pen.Draw(UnlitBulb) });
        panel.AddTitle("LUCKY WHEEL", Palette.Coral, 720);
        AddWheel(panel.Add(Pen.Draw(Frame), at: (0, 165)), wheel);

        wheel.spinButton = panel.AddVideoButton("spin", Palette.Green, (0, -435), RewardType.Spin);
        wheel.spinButton.AddLabel("SPIN", RewardUi.CaptionAt, RewardUi.Caption, 56, Palette.White, Palette.Ink);
        wheel.noThanksButton = panel.AddNoThanks((0, -600), wheel.CloseWheelPanel);

        AddPrizePanel(layer, wheel);
    }

    private static void AddWheel(Node frame, LuckyWheelController wheel)
    {
        // Only the slices belong to the disc. Bulbs, hub and pointer are children of the frame, so
        // they stay put when the disc turns.
        wheel.rotateParent = frame.AddGroup().Named("disc");
        foreach (var (index, slice) in WheelSlice.All.Index())
        {
            // Colors must have an entry for each slice, as it is read by slice index. The half
            // step in the turn puts the edge between the last slice and the first at the top, not
            // the middle of a slice.
            wheel.rotateParent.Add(Wedge(slice, Colors[index]))
                .Named($"slice: {slice.Amount} {slice.Prize}")
                .Turned((index + 0.5f) * WheelSlice.Degrees);
        }

        Picture Bulb(int degrees) => frame.Add(wheel.lambOff, at: Vec2.FromAngle(degrees) * RimRadius).Named("bulb").Picture;
        // Both sides run from top to bottom, so equal indexes are bulbs at the same height.
        wheel.leftLambs = [Bulb(135), Bulb(180), Bulb(225)];
        wheel.rightLambs = [Bulb(45), Bulb(0), Bulb(-45)];

        frame.Add(Pen.Draw(pen => pen.Circle(0, 0, 56, Palette.Violet)).With(Props.Sparkle, scale: 0.7f));
        // The pointer's tip reaches 28 inside the disc's edge, at 322 from the hub.
        frame.Add(Pen.Draw(Pointer), at: (0, Radius - 28)).Named("pointer");
    }

    private static void AddPrizePanel(Node layer, LuckyWheelController wheel)
    {
        var panel = wheel.giftPanelObject = layer.AddPanel("PanelPrize", (740, 880));
        panel.AddGlory((0, 95));
        // A group is made for every slice to keep the indexes aligned, but only those that a slice
        // names as its own picture are filled. If slice 5 had Picture 2, group 5 would stay empty
        // and group 2 would hold the prize to show.
        wheel.giftObjects = [.. WheelSlice.All.Select(_ => panel.AddGroup((0, 95)))];
        foreach (var (index, slice) in WheelSlice.All.Index().Where(entry => entry.Item.Picture == entry.Index))
        {
            wheel.giftObjects[index].Add(slice.Prize == Prize.Lamps ? RewardUi.LampPile : Icons.HintToken.Placed(scale: 2.5f), at: (0, 40));
            wheel.giftObjects[index].AddAmount($"+{slice.Amount}", (0, -180));
        }

        panel.AddTextButton("OK", Palette.Green, (420, 124), (0, -315), () =>
        {
            SFXMenager.instance.PlayCollectCoinSound();
            panel.Hide();
        });
    }

    /// <summary>A slice that points up from the hub.</summary>
    private static Sprite Wedge(WheelSlice slice, SKColor color)
    {
        // Half a slice to the right of straight up gives the right corner, and negating x gives
        // the left one. The pen's y runs down, hence -y in the outline, while the icons placed by
        // With below use y running up. Were a slice 45 degrees wide, the corner would be at about
        // (134, 323).
        var (x, y) = Vec2.FromAngle(90 - WheelSlice.Degrees / 2) * Radius;
        var outline = $"M0 0L{-x} {-y}A{Radius} {Radius} 0 0 1 {x} {-y}Z";
        var wedge = Pen.Draw(pen =>
        {
            pen.Fill(outline, color);
            pen.Inside(outline, () => pen.Circle(0, 0, 208, Palette.Shine, line: 0));
            // The outline is drawn after the shine, which would otherwise cover its inner edge.
            pen.Line(outline);
            if (slice.Prize != Prize.Gift)
                pen.Letters(slice.Prize == Prize.Lamps ? $"{slice.Amount}" : $"+{slice.Amount}", 0, -166, 52, Palette.Ink);
        });
        return slice.Prize switch
        {
            Prize.Lamps => wedge.With(Icons.Lamp, (0, 266), 1),
            Prize.HintToken => wedge.With(Icons.HintToken, (0, 270), 0.92f),
            _ => wedge.With(Icons.Gift, (0, 255), 0.85f),
        };
    }

    private static void Frame(Pen pen)
    {
        // The stand is drawn first, so the round frame covers the top of its legs.
        pen.Shape("M-90 380L-150 470H150L90 380Z", Palette.Violet.Darker());
        pen.Box(0, 472, 380, 40, 20, Palette.Violet);
        pen.Circle(0, 0, Radius + 66, Palette.Violet, line: 8);
        for (var angle = 0; angle < 360; angle += 15)
            pen.At(0, 0, () => pen.Circle(0, RimRadius, 8, Palette.Violet.Lighter(0.6f), line: 0), turn: angle);
    }

    // Its tip is the origin.
    private static void Pointer(Pen pen)
    {
        pen.Shape("M0 0L-40-66A46 46 0 1 1 40-66Z", Palette.Coral);
        pen.Circle(0, -88, 16, Palette.White, line: 6);
    }

    private static void LitBulb(Pen pen)
    {
        pen.Circle(0, 0, 50, Palette.Yellow.Faded(0.45f), line: 0);
        pen.Circle(0, 0, 26, Palette.Yellow, line: 6);
        pen.Circle(-3, -3, 13, Palette.White, line: 0);
    }

    private static void UnlitBulb(Pen pen)
    {
        pen.Circle(0, 0, 24, Palette.Silver, line: 6);
        pen.Circle(-7, -7, 6, Palette.Shine, line: 0);
    }
}
