/*
 * Builds the laundry room with both versions of husband and wife, the hidden shirt and its
 * collapsed close-up. The basket's tap shows the shirt and the shirt's tap opens the close-up, so
 * the nodes form a two-step trail that Level115 follows.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level115
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallBricks.In(Palette.Teal.Lighter(0.62f)), Backdrops.FloorTiles.In(Palette.Yellow.Lighter(0.55f)), floorY: -170)
            .With(Art("clothes-line"), at: (0, 600))
            .With(Art("washing-machine"), at: (0, -200)));

        var wife = Cast.Nina with
        {
            Skin = Skins.Brown,
            HairColor = HairColors.Black,
            Outfit = Outfit.Overalls(Palette.Yellow, Palette.Violet),
            Gaze = Gaze.Right,
        };
        woman1 = Add(wife with { Mood = Mood.Suspicious, Arms = Arm.Crossed }, at: (-350, -460));
        woman2 = Add(wife with { Mood = Mood.Shouting, LeftArm = Arm.OnHip, RightArm = Arm.Point }, at: (-350, -460)).Hidden();
        var husband =
            Cast.Victor with { HairColor = HairColors.Blond, Skin = Skins.Fair, Outfit = Outfit.Tank(Palette.White, Palette.Coral), Gaze = Gaze.Left };
        // A group, so that his denial in the bubble disappears together with the surprised
        // husband.
        man1 = AddGroup();
        man1.Add(husband with { Mood = Mood.Surprised, Arms = Arm.Shrug with { Hand = (80, -16) } }, at: (345, -460));
        man1.AddBubble("No, I am not!", at: (300, 320), size: (400, 130), speaker: (330, 205));
        man2 = Add(husband with { Mood = Mood.Scared, Arms = Arm.OnBrow }, at: (345, -460)).Hidden();

        // Position of the kiss within the shirt. The close-up uses it as well, so moving the mark
        // here keeps the two in step.
        var mark = new Vec2(58, 66);
        var shirt = Art("shirt").With(Props.Kiss.In(Palette.Crimson), mark, scale: 0.8f, turn: -18);
        evidance = Add(shirt, at: (0, -240)).Named("shirt").OnTap(ShowRealEvidance).Hidden();
        Add(Art("basket"), at: (0, -570)).Named("basket").OnTap(ShirtPointerUp);
        // The node's origin is on the kiss, at (0 + 58, -240 + 66) = (58, -174), and it grows from
        // there. Placing the picture at -mark.X brings it back to the middle, x = 0.
        evidanceImage1 = Add(Marks.CloseUp(shirt, radius: 180, mark + (-22, 4), zoom: 2.4f, Palette.Pink).Placed((-mark.X, 520)), evidance.Position + mark)
            .Named("lipstick mark").Untouchable().Collapsed();
        tick = AddAnswers(right: Choice.B, -350, 345)[1];
    }
}
