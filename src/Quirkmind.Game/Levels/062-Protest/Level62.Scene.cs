namespace Quirkmind.Game.Levels;

public sealed partial class Level62
{
    /// <summary>Where the leader's feet may go, so that nobody marches up a wall.</summary>
    private static readonly Rect Street = new(-440, -460, 380, -260);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarCity, Backdrops.GroundPavement, horizonY: 170)
            .With(Art("town-hall"), at: (0, 170))
            .With(Props.Bush, at: (-470, 150), scale: 0.7f));

        var girlfriend = Cast.Lily with { Outfit = Outfit.Dress(Palette.Coral, Pattern.Dots), Mood = Mood.Laughing };
        AddBoyfriend(girlfriend, at: (390, 110));
        womanObject = AddGroup(at: (-130, -35)).Add(girlfriend with { Pose = Pose.Walking, LeftArm = Arm.Wave }, at: (-125, -305), scale: 0.66f);

        // The tick goes to her middle; this draws it down, off her face.
        womanObject.WithArea((10, 500));

        var start = new Vec2(290, -450);
        crowdedParent = Add(Crowd(), start + BehindLeader);
        var leader = Cast.Theo with { Outfit = Outfit.Hoodie(Palette.Green), Mood = Mood.Shouting, Gaze = Gaze.Right, Pose = Pose.Astride, LeftArm = Arm.Flex, RightArm = Arm.To((112, 420)) };
        draggableObject = Add(leader.Holding(Art("megaphone").Placed(turn: 4)).Placed(scale: 0.76f), start).Named("leader")
            .Collidable((20, 20))
            .OnDrag(man => man.Position = Street.Clamp(man.Position))
            .OnDrop(DraggablePointerUp);

        // Anywhere but within a step or two of where he started.
        AddGroup(at: (-200, -360)).WithBox((700, 400));
        AddGroup(at: (350, -240)).WithBox((400, 160));
        AddAnswers(WrongAnswer, -380, -160, 60);
    }

    private void AddBoyfriend(Figure girlfriend, Vec2 at)
    {
        const float scale = 0.68f;
        var man = Cast.Ben with { Skin = Skins.Tan, HairColor = HairColors.Black, Outfit = Outfit.Suit(Palette.Blue), Gaze = Gaze.Left };
        var roses = Props.Bouquet.Placed(scale: 0.85f);
        searching = Add((man with { Mood = Mood.Worried, LeftArm = Arm.Hold, RightArm = Arm.OnBrow }).Holding(roses, Side.Left), at, scale);
        searching.Add(Marks.Bubble((270, 250), tail: (190, -60)), at: (-310, 630));
        searching.Add(girlfriend.Only(Parts.Head), at: new Vec2(-310, 636) - girlfriend.Head * 0.75f, scale: 0.75f);
        smitten = Add((man with { Mood = Mood.InLove, LeftArm = Arm.Hold, RightArm = Arm.OnHip }).Holding(roses, Side.Left), at, scale).Named("happy man").Hidden();
        smitten.Add(Props.Heart, at: (-180, 670), scale: 0.7f).Playing(Motions.Pulse());
    }

    private Sprite Crowd() =>
        Marcher(Cast.Grandpa with { Mood = Mood.Angry }, Props.Tree.Placed((0, -72), 0.18f), Palette.Cream).Placed((-290, 135), 0.7f)
            .With(Marcher(Cast.Bruno with { Mood = Mood.Shouting }, Props.Sun.Placed(scale: 0.46f), Palette.Sky), at: (112, 125), scale: 0.7f)
            .With(Marcher(Cast.Gus with { Mood = Mood.Shouting, Hat = Hat.Beanie }, Props.Pine.Placed((0, -72), 0.2f), Palette.Yellow.Lighter()), at: (-100, 90), scale: 0.74f)
            .With(Cast.Zara with { Mood = Mood.Shouting, LeftArm = Arm.Flex, RightArm = Arm.OnHip }, at: (-220, 0), scale: 0.72f)
            .With(Cast.Rosa with { Outfit = Outfit.Jumper(Palette.Violet), Mood = Mood.Angry, Gaze = Gaze.Right, Arms = Arm.Crossed }, scale: 0.72f)
            .With(Cast.Ivy with { Mood = Mood.Happy, Hat = Hat.Bandana, Arms = Arm.OnHip }, at: (220, 0), scale: 0.72f);

    private Sprite Marcher(Figure person, Sprite slogan, SKColor board) =>
        (person with { RightArm = Arm.To((124, 500)) }).Holding(Art("placard").In(board).With(slogan, at: (0, 312)).Placed(turn: 7));
}
