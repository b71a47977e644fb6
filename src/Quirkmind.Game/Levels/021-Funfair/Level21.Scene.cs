/*
 * Builds the fairground, three women who can be tapped as answers, and a man who can be dragged to
 * them. AddWomen runs the set-up in a fixed order: the women first, then the man, who needs the
 * right woman's node, then the reactions, which subscribe to his drop. A drop therefore goes to
 * IsGirlFrontOfTheMan and to a handler for each woman, and the one he touches changes her picture
 * and shows a thought bubble.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level21
{
    private const float Size = 0.84f;
    private const float Row = -70;

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDusk, null, Backdrops.GroundPavement.In(Palette.Pink.Towards(Palette.Silver, 0.5f).Lighter()), horizonY: 70)
            .With(Art("fairground"), at: (0, 70))
            .With(Props.Bunting, at: (0, 640))
            .With(Art("popcorn-cart"), at: (-420, -620), scale: 0.82f)
            .With(Props.Bush, at: (440, -650))
            .With(Props.Flowers, at: (310, -640), scale: 0.7f));

        AddWomen();
    }

    private void AddWomen()
    {
        var texter = Cast.Ivy with { Outfit = Outfit.Hoodie(Palette.Teal), Gaze = Gaze.Left, LeftArm = Arm.Hold, RightArm = Arm.OnHip };
        var snacker = Cast.Lily with { Hair = Hair.Bob, Outfit = Outfit.Dress(Palette.Coral, Pattern.Stripes), LeftArm = Arm.OnHip, RightArm = Arm.Hold };
        var carrying = Arm.Hold with { Hand = (70, -90) };
        var girlfriend = Cast.Zara with { Hair = Hair.Curly, Outfit = Outfit.Dress(Palette.Yellow, Pattern.Dots), Gaze = Gaze.Up, RightArm = carrying };
        var phone = Props.Phone.Placed((0, 30), 0.55f, turn: 10);
        var floss = Art("candy-floss").Placed(turn: -8);
        var bag = Props.Handbag.Placed((0, -66), 0.7f);

        // The women themselves are the answer buttons, so there is no separate row of choices.
        var first = AddWoman("left woman", texter.Holding(phone, Side.Left), x: -345).OnTap(WrongAnswer);
        var second = AddWoman("middle woman", (snacker with { Gaze = Gaze.Right }).Holding(floss), x: -10).OnTap(WrongAnswer);
        var third = AddWoman("right woman", girlfriend.Holding(bag), x: 345).OnTap(RightAnswer);
        // Has to come before the calls to React, which add handlers to manTransform.
        AddMan(girlfriend: third);

        // Each reaction reuses the woman's own figure and the same prop, so the swap changes her
        // expression and pose but not what she holds.
        var puzzled = texter with { Mood = Mood.Suspicious, Gaze = Gaze.Right, HeadTilt = 8 };
        React(first, puzzled.Holding(phone, Side.Left), Props.QuestionMark.Placed(scale: 0.55f));
        React(second, (snacker with { Mood = Mood.Disgusted, LeftArm = Arm.Shrug }).Holding(floss), Props.LightningBolt.Placed(scale: 0.42f));
        React(third, (girlfriend with { Mood = Mood.InLove, HeadTilt = -8, LeftArm = Arm.OnCheek }).Holding(bag), Props.Heart.Placed(scale: 0.8f));
    }

    private void AddMan(Node girlfriend)
    {
        var man = Cast.Finn with { Build = Build.Adult, Outfit = Outfit.Shirt(Palette.Sky, Palette.Blue) with { Shoes = Palette.White } };
        var suitor = man with { Pose = Pose.Kneeling, Mood = Mood.InLove, HeadTilt = 8, LeftArm = Arm.OnBelly, RightArm = Arm.Offer with { Hand = (140, 30) } };
        // A second, kneeling picture of the man, placed just left of the right woman. It stays
        // hidden until he is dropped on her.
        happyObject = Add(suitor.Holding(Props.Bouquet.Placed(scale: 0.8f, turn: -20)), at: (168, -440), Size).Named("suitor").Untouchable().Hidden();

        var seeker = man with { Mood = Mood.Happy, Gaze = Gaze.Up, Pose = Pose.Walking, RightArm = Arm.Hold };
        // His box covers just the chest and is much narrower than a woman's, which helps a drop to
        // pick out one of them.
        manTransform = Add(seeker.Holding(Props.Bouquet.Placed(scale: 0.8f, turn: -14)), at: (-120, -626), scale: 0.8f).Named("man")
            .Collidable((60, 120), at: seeker.Chest).OnDrop(() => IsGirlFrontOfTheMan(girlfriend));
    }

    private Node AddWoman(string name, Sprite woman, float x) => Add(woman, at: (x, Row), Size).Named(name).WithBox((340, 880), at: (0, 250));

    private void React(Node woman, Sprite reaction, Sprite sign)
    {
        // Placed relative to the woman: for the left one, (-345 + 36, -70 + 632) gives (-309,
        // 562).
        var thought = Add(Marks.Bubble((170, 140), tail: (-20, -110)).With(sign), woman.Position + (36, 632), Size).Untouchable().Hidden();
        manTransform.OnDrop(man =>
        {
            // The three handlers run on every drop, so each must first check that he touches its
            // own woman. Nothing turns a reaction back, so earlier ones stay visible.
            if (man.Touching != woman)
                return;

            woman.Sprite = reaction;
            thought.Show();
        });
    }
}
