/*
 * Builds a beach with three seated bathers, each under an umbrella with a shade of its own.
 * Compose adds the umbrellas first, since AddBathers hands them to AddShadow, which reads their
 * positions. AddShadow ties each umbrella to its shade, its starting point and the action to run
 * once it is lifted, and stores them in _umbrellas, where DraggableUmbrella looks them up. The
 * vampire sits on the left, and his ashes and loose hat are laid out in advance.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level25
{
    private const float Size = 0.92f;

    private static readonly Vec2 Left = (-350, -445), Middle = (0, -445), Right = (350, -445);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarSea, Backdrops.GroundSand, horizonY: -130)
            .With(Art("offshore"), at: (0, 40))
            .With(Props.Sun, at: (-130, 515), scale: 0.68f)
            .With(Props.Cloud, at: (380, 530), scale: 0.6f)
            .With(Props.Starfish, at: (-175, -580), scale: 0.6f, turn: 20)
            .With(Props.BeachPail.In(Palette.Violet), at: (175, -610), scale: 0.55f));

        umbrella1Object2 = Add(Art("umbrella").In(Palette.Coral), Middle).Named("Umbrella2");
        umbrella1Object3 = Add(Art("umbrella").In(Palette.Violet), Right).Named("Umbrella3");
        umbrella1Object1 = Add(Art("umbrella").In(Palette.Teal), Left).Named("Umbrella1");

        // The bathers are added over the umbrellas, so their group ignores touches to leave the
        // umbrellas free to be dragged.
        AddBathers(AddGroup().Untouchable());
        AddAnswers(right: Choice.A, Left.X, Middle.X, Right.X);
    }

    private void AddBathers(Node bathers)
    {
        var chair = Art("deck-chair");
        bathers.Add(chair.In(Palette.Orange).Placed(Left).With(chair.In(Palette.Blue), Middle).With(chair.In(Palette.Green), Right));

        var sitter = new Figure { Pose = Pose.Sitting, Eyewear = Eyewear.Sunglasses, Hat = Hat.SunHat, HairColor = HairColors.Black };
        AddVampire(bathers, sitter with { Outfit = Beachwear(Palette.Yellow, Palette.Blue, Pattern.Dots), LeftArm = Arm.Hold with { Hand = (52, -96) } });

        var sundress = Outfit.Dress(Palette.Crimson) with { Shoes = null };
        var lady = sitter with { Feminine = true, Hair = Hair.Long, HatColor = Palette.Pink, Lipstick = Palette.Crimson, Outfit = sundress };
        var stripes = Beachwear(Palette.White, Palette.Slate, Pattern.Stripes);
        var gent = sitter with { Build = Build.Thin, Hair = Hair.Slick, HairColor = HairColors.Grey, Beard = Beard.Goatee, Hat = Hat.Fedora, Outfit = stripes };
        var second = bathers.Add(lady with { Mood = Mood.Smug, Arms = Arm.Crossed }, Middle, Size);
        var third = bathers.Add(gent with { Mood = Mood.Suspicious, LeftArm = Arm.OnChin }, Right, Size);

        // The lambda reads shadowObject1 when the umbrella is dragged, by which time the field
        // holds the node AddShadow returned.
        shadowObject1 = AddShadow(umbrella1Object1, () => MoveWithMe(shadowObject1), BurnedVampire);
        shadowObject2 = AddShadow(umbrella1Object2, () => MoveWithMe2(shadowObject2), () => second.Sprite = Basking(lady));
        shadowObject3 = AddShadow(umbrella1Object3, () => MoveWithMe3(shadowObject3), () => third.Sprite = Basking(gent));
    }

    private void AddVampire(Node bathers, Figure vampire)
    {
        var juice = Props.Drink.Placed((-42, -40), 0.7f);
        // Drawn bareheaded because the hat is a node of its own that outlasts him.
        vampireObject = bathers.Add(vampire.Without(Parts.Hat).Holding(juice, Side.Left), Left, Size);
        vampireBurned = bathers.Add(Art("ashes").With(Props.Bat, at: (20, 700), scale: 0.8f, turn: 12), Left + (0, -10)).Named("ashes").Hidden();

        // Placed so that the hat's fall ends on the ashes.
        var hatFrame = bathers.AddGroup(at: Left + (240, 300));
        // Shifting the sprite by -Head puts the hat's origin at the head, and subtracting the
        // frame's position turns a stage point into a local one. The frame is at (-110, -145), so
        // the fall's target of (-240, -180) is (-350, -325) on the stage, straight above the
        // ashes.
        vampireHat = hatFrame.Add(vampire.Only(Parts.Hat).Sprite.Placed(-vampire.Head), at: Left + vampire.Head * Size - hatFrame.Position, Size);
    }

    private static Outfit Beachwear(SKColor top, SKColor trousers, Pattern pattern) =>
        Outfit.Tee(top, trousers) with { Pattern = pattern, Accent = Palette.Coral, Shoes = null };

    private static Figure Basking(Figure bather) =>
        bather with { Skin = Skins.Tan, Mood = Mood.Laughing, HeadTilt = 6, Arms = Arm.Flex with { Hand = (84, 20), Grip = Grip.Open } };

    private Node AddShadow(Node umbrella, Action follow, Action sunlit)
    {
        var shadow = Add(Art("shade"), umbrella.Position).Named($"{umbrella.Name} shadow").Untouchable();
        _umbrellas[umbrella] = (umbrella.Position, shadow, sunlit);
        // The follow action is attached first, so the shade has caught up before DraggableUmbrella
        // decides whether to hide it.
        umbrella.OnDrag(follow).OnDrag(DraggableUmbrella);
        return shadow;
    }
}
