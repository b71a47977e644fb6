/*
 * Builds the square with the waiting boyfriend, the hidden girlfriend, the crowd and the leader
 * who can be dragged. The crowd and its answer buttons share one parent, which DraggablePointerUp
 * moves after the leader. Invisible boxes around his starting place tell that method whether he
 * has gone far enough. The offsets BehindLeader and WalksTo are used both here and there, so the
 * scene and the movement stay in step.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level62
{
    private const float PeopleScale = 0.62f;

    /// <summary>Where the leader's feet may go, so that nobody marches up a wall.</summary>
    private static readonly Rect Street = new(-440, -560, 390, -280);

    private static readonly Vec2 LeaderStart = (180, -470);
    /// <summary>
    /// Shared by the boyfriend's thought bubble and the woman who walks out, so the player can
    /// recognise her.
    /// </summary>
    private static readonly Figure Girlfriend = Cast.Lily with { Outfit = Outfit.Dress(Palette.Coral, Pattern.Dots), Mood = Mood.Laughing };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarCity, Backdrops.GroundPavement, horizonY: 255)
            .With(Art("town-hall"), at: (0, 270), scale: 0.8f)
            .With(Props.Bush, at: (450, 265), scale: 0.6f));
        AddBoyfriend(at: (-410, 205));
        AddGirlfriend(hiding: (-340, -400), meeting: (-165, 205));
        AddCrowd();
        AddLeader();
    }

    private void AddBoyfriend(Vec2 at)
    {
        var man = Cast.Ben with { Skin = Skins.Tan, HairColor = HairColors.Black, Outfit = Outfit.Suit(Palette.Blue), RightArm = Arm.Hold };
        var roses = Props.Bouquet.Placed(scale: 0.85f, turn: -12);
        var searching = Add((man with { Mood = Mood.Worried, Gaze = Gaze.Right, LeftArm = Arm.OnBrow }).Holding(roses), at, PeopleScale).ShownUntilWon();
        searching.Add(Marks.Bubble((290, 280), tail: (-250, 0)), at: (400, 540));
        // Subtracting the scaled head position puts the head itself, and not the figure's origin,
        // at (400, 552) in the bubble. The bubble and the head are children of the searching man,
        // so they vanish with him when the level is won.
        searching.Add(Girlfriend.Only(Parts.Head), at: new Vec2(400, 552) - Girlfriend.Head * 0.85f, scale: 0.85f);
        var smitten = Add((man with { Mood = Mood.InLove, LeftArm = Arm.OnHip }).Holding(roses), at, PeopleScale).Named("happy man").HiddenUntilWon();
        smitten.Add(Props.Heart, at: (190, 610), scale: 0.7f).Playing(Motions.Pulse());
    }

    private void AddGirlfriend(Vec2 hiding, Vec2 meeting)
    {
        // The group is placed so that WalksTo inside it is the meeting point. With the values from
        // Compose it stands at (-438, 60), and adding (273, 145) gives (-165, 205).
        var square = AddGroup(meeting - WalksTo);
        var walking = Girlfriend with { Pose = Pose.Walking, LeftArm = Arm.Wave };
        // Subtracting the group's position turns the stage point into a local one, here (98,
        // -460).
        womanObject = square.Add(walking.Sprite.Mirrored(), hiding - square.Position, PeopleScale).Hidden();
    }

    /// <summary>The front row are three blondes who might be her, each with her answer button.</summary>
    private void AddCrowd()
    {
        var blonde = Cast.Lily with { Mood = Mood.Shouting };
        var a = blonde with { Hair = Hair.Ponytail, Outfit = Outfit.Dress(Palette.Teal), Eyewear = Eyewear.Sunglasses, Arms = Arm.OnHip };
        var b = blonde with { Hair = Hair.Bob, Outfit = Outfit.Jumper(Palette.Violet), Mood = Mood.Angry, Arms = Arm.Crossed };
        var c = blonde with { Hair = Hair.Long, Outfit = Cast.Ivy.Outfit, Hat = Hat.Bandana, Mood = Mood.Happy, LeftArm = Arm.OnHip };
        float[] xs = [-435, -235, -35];

        var crowd = BackRow();
        // The front row is added onto the back row, so the three women cover the marchers behind
        // them.
        foreach (var (woman, x) in new[] { a, b, c }.Zip(xs))
            crowd = crowd.With(woman, (x, LeaderStart.Y), PeopleScale);
        crowdedParent = AddGroup(LeaderStart + BehindLeader);
        // The crowd is drawn in stage coordinates, so the child is shifted back by its parent's
        // position, (-270, -470). Without this the crowd would start out displaced by that much.
        crowdedParent.Add(crowd, -crowdedParent.Position);
        // All three buttons give a wrong answer, as none of these women is her. Under the crowd's
        // parent, they travel along with the women they belong to.
        foreach (var button in AddAnswers(WrongAnswer, xs))
            button.Scaled(0.88f).Reparent(crowdedParent);
    }

    private Sprite BackRow() =>
        Marcher(Cast.Gus with { Mood = Mood.Shouting, Hat = Hat.Beanie }, Props.Pine.Placed((0, -72), 0.2f), Palette.Yellow.Lighter(), x: -340)
            .With(Marcher(Cast.Zara with { Mood = Mood.Shouting }, Props.Sun.Placed(scale: 0.46f), Palette.Sky, x: -130))
            .With(Marcher(Cast.Omar with { Mood = Mood.Angry }, Props.Tree.Placed((0, -72), 0.18f), Palette.Cream, x: 66));

    private Sprite Marcher(Figure person, Sprite slogan, SKColor board, float x) => (person with { LeftArm = Arm.To((-160, 500)) })
        .Holding(Art("placard").In(board).With(slogan, at: (0, 254)).Placed(turn: 3), Side.Left)
        .Placed((x, -338), PeopleScale);

    private void AddLeader()
    {
        var leader = Cast.Theo with { Outfit = Outfit.Hoodie(Palette.Green), Mood = Mood.Shouting, Gaze = Gaze.Right, Pose = Pose.Walking };
        var shouting = (leader with { RightArm = Arm.To((112, 420)) }).Holding(Art("megaphone").Placed(turn: 4));
        draggableObject = Add(shouting.Placed(scale: PeopleScale), LeaderStart).Named("leader").WithArea((260, 430), at: (50, 215))
            .Collidable((20, 20))
            .OnDrag(man => man.Position = Street.Clamp(man.Position))
            .OnDrop(DraggablePointerUp);

        // The street to his left, to his right and behind him: anywhere but within a step of where he starts.
        AddGroup(LeaderStart + (-420, 0)).WithBox((640, 500));
        // The left box ends at x 80 and this one begins at 280, which leaves 100 free on each side
        // of his start at 180. Below him no box is needed, since Street stops him 90 down. Moving
        // LeaderStart moves the boxes too, but not Street.
        AddGroup(LeaderStart + (250, 0)).WithBox((300, 500));
        AddGroup(LeaderStart + (0, 200)).WithBox((200, 200));
    }
}
