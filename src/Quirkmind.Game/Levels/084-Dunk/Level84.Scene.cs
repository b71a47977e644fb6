/*
 * Builds the sports hall, the basket that slides on its post, and the player in three poses. The
 * basket hangs in a scaled group, so its drag limits are in that group's units and not the
 * scene's. The leaping and dunking poses are children of the standing player and travel with him.
 * The crowd and scoreboard are drawn twice, for before and after the dunk.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level84
{
    private const float PlayerSize = 0.8f, PostX = -320;

    // Shrinks the basket's travel to what fits between the roof and the player's reach.
    private const float PostScale = 0.62f;

    private static readonly Vec2 Feet = (0, -250);
    private static readonly Arm PalmUp = new((140, -72), Grip.Open) { Elbow = (62, -84) };

    protected override void Compose()
    {
        AddHall();
        AddBasket();
        AddPlayer();
    }

    private void AddHall()
    {
        Add(Scenery.Room(Backdrops.WallBricks.In(Palette.Violet.Lighter(0.55f)), Backdrops.FloorPlanks.In(Palette.Orange.Lighter(0.45f)), floorY: -220)
            .With(Art("court"), at: (0, -220))
            .With(Props.Bunting, at: (0, 640)));
        // The score goes from 98 to 100, so the dunk's two points beat the other side's 99.
        Add(Stands(score: 98, fan => fan)).ShownUntilWon();
        Add(Stands(score: 100, fan => fan with { Mood = Mood.Laughing, Arms = Arm.Up })).HiddenUntilWon();
    }

    private void AddBasket()
    {
        // A basket height y in this group is 265 + 0.62 * y in the scene, so Highest (250) is at
        // 420 and Lowest (-510) at about -51.
        var post = AddGroup((PostX, 265)).Scaled(PostScale);
        // The inverse scale cancels the group's, so the travel shrinks but the basket keeps its
        // full size.
        draggableObject = post.Add(Art("basket"), at: (0, Highest), scale: 1 / PostScale).Named("basket").OnDrag(DraggableClampX).OnDrop(DraggablePointerUp);
        // Lets the player also grab the stretch below the basket.
        draggableObject.AddArea((0, -260), (100, 520));
        // The net is a node apart from the basket, so that it can be moved in front of the player
        // later.
        potaFileObject = draggableObject.Add(Art("net"));
        Add(Art("post").Placed(scale: 1.25f), at: (PostX, -605));
    }

    private void AddPlayer()
    {
        var kit = Outfit.Tank(Palette.Yellow, Palette.Blue) with { Shoes = Palette.White };
        var player = Cast.Gus with { Skin = Skins.Brown, Hair = Hair.Curly, HairColor = HairColors.Black, Outfit = kit };
        var leaping = player.Without(Parts.Shadow) with { Pose = Pose.Jumping };
        var ready = player with { Mood = Mood.Worried, Gaze = Gaze.Left, Pose = Pose.Astride, LeftArm = PalmUp, RightArm = Arm.OnHip };
        manObject = Add(InKit(ready, withBall: true), RunUpFrom).Named("player").OnTap(ClickMan);
        var reaching = leaping with { Mood = Mood.Straining, LeftArm = Arm.To((-215, 570), Grip.Open), RightArm = Arm.Out };
        jumping = manObject.Add(InKit(reaching, withBall: true)).Named("jumping").Hidden();
        // No ball in the hand here, because the loose ball below takes over when this pose
        // appears.
        dunking = manObject.Add(InKit(leaping with { Mood = Mood.Laughing, LeftArm = Arm.To((-200, 520)), RightArm = Arm.Flex }, withBall: false)).Hidden();
        ball = Add(Art("ball"), at: (PostX, 10)).Named("ball").Hidden();
    }

    private Sprite InKit(Figure player, bool withBall)
    {
        // The ball is enlarged by 1 / 0.8 = 1.25, which the final scale of 0.8 undoes, and it lies
        // behind the hand.
        var body = withBall ? Art("ball").Placed(player.LeftHand + (-24, 88), 1 / PlayerSize).With(player) : player.Sprite;
        return body.With(Pen.Draw(pen => pen.Letters("84", 0, 0, 84, Palette.Blue)), player.Belly + (0, 26)).Placed(Feet, PlayerSize);
    }

    private Sprite Stands(int score, Func<Figure, Figure> react)
    {
        // Seats are 180 apart: in the row at y 170 from x -430, seat 2 is at (-70, 45). The tier
        // is drawn last and covers the fans' cut-off lower edge.
        Sprite Row(float y, float fromX, SKColor color, params Figure[] fans) => fans
            .Select((fan, seat) => react(fan with { Gaze = Gaze.Down }).Without(Parts.Shadow | Parts.Legs).Sprite.Placed((fromX + seat * 180, y - 125), 0.42f))
            .Stacked()
            .With(Art("tier").In(color), at: (0, y));

        var digits = Pen.Draw(pen =>
        {
            pen.Letters($"{score}", -108, 10, 84, Palette.Yellow);
            pen.Letters("99", 108, 10, 84, Palette.Pink);
        });
        return Art("scoreboard").With(digits).Placed((220, 470))
            .With(Row(170, -430, Palette.Violet.Lighter(0.2f),
                Cast.Omar with { Mood = Mood.Worried }, Cast.Rosa, Cast.Finn with { Mood = Mood.Bored, RightArm = Arm.OnCheek },
                Cast.Zara with { Mood = Mood.Happy, LeftArm = Arm.Wave }, Cast.Grandpa with { Mood = Mood.Sleeping }, Cast.Lily))
            .With(Row(-25, -460, Palette.Violet,
                Cast.Nina with { Mood = Mood.Worried, Arms = Arm.OnCheek }, Cast.Theo, Cast.Granny with { Mood = Mood.Shouting, RightArm = Arm.Flex },
                Cast.Kenji with { Mood = Mood.Worried, Arms = Arm.OnBrow }, Cast.Ivy with { Mood = Mood.Happy }, Cast.Ben with { Mood = Mood.Sad }));
    }
}
