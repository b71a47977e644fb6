/*
 * Builds the platform with a worried man, three girls to drag, and a question mark and hearts that
 * start collapsed. AddGirl wires all three girls alike and files their reaction sprites under
 * their nodes, where Reject and Embrace look them up. Nothing here marks one girl as the right
 * one.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level9
{
    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarCity.Placed((0, 130)), Backdrops.GroundPavement.In(Palette.Wood.Lighter(0.6f)), horizonY: -60)
            .With(Art("train"), at: (0, -60))
            .With(Pen.Draw(pen => pen.Line("M0-140V0", 12)).With(Props.WallClock), at: (-349, 490)));
        AddMan();
        AddGirls();
        // Flutter sends the hearts to this same point.
        questionMark = Add(Props.QuestionMark, at: (-349, 200)).Untouchable().Collapsed();
        happyObject = AddHeart(Palette.Coral, at: (-270, 110));
        happyObject2 = AddHeart(Palette.Pink, at: (-150, 160));
        happyObject3 = AddHeart(Palette.Crimson, at: (-460, 140));
    }

    private void AddMan()
    {
        var man = Cast.Finn with
        {
            Build = Build.Adult,
            Skin = Skins.Tan,
            Outfit = Outfit.Suit(Palette.Blue, Palette.Yellow),
            Eyewear = Eyewear.Glasses,
            Gaze = Gaze.Right,
            LeftArm = Arm.Carry with { Hand = (6, -150), Elbow = (50, -90) },
        };
        Sprite WithRoses(Figure suitor) => suitor.Holding(Props.Bouquet.Placed(scale: 0.75f, turn: 4), Side.Left).Placed(scale: 0.95f);

        manHappySprite = WithRoses(man with { Mood = Mood.InLove, Eyewear = Eyewear.None, RightArm = Arm.Out });
        // This box is what a dropped girl has to touch: x from -500 to -240 and y from -550 to 50
        // in the scene.
        manTransform = Add(WithRoses(man with { Mood = Mood.Worried, RightArm = Arm.OnBrow }), at: (-390, -550)).Named("man")
            .Collidable((260, 600), at: (20, 300));
    }

    private void AddGirls()
    {
        var middle = Cast.Ivy with { Outfit = Outfit.Coat(Palette.Yellow, Palette.Coral), Hat = Hat.Beanie, HatColor = Palette.Teal, Mood = Mood.Happy };
        var left = Cast.Maya with { Outfit = Outfit.Dress(Palette.Teal, Pattern.Dots), Mood = Mood.Smug, LeftArm = Arm.OnHip };
        var right = Cast.Lily with { Hair = Hair.Bob, Outfit = Outfit.Jumper(Palette.Violet, Palette.Slate) with { Bottom = Bottom.Skirt } };
        // Added before the girls, so that one who is moved into it later lies behind those still
        // in play.
        turnedAway = AddGroup();
        AddGirl("middle girl", middle, Palette.Violet, at: (205, -170));
        AddGirl("left girl", left, Palette.Coral, at: (0, -290));
        AddGirl("right girl", right, Palette.Orange, at: (410, -290));
    }

    private void AddGirl(string name, Figure girl, SKColor luggage, Vec2 at)
    {
        // Lowering the figure by 300 puts the node's position at her middle instead of her feet.
        // Her box is centred there, and targets such as y = -250 in Embrace refer to that middle.
        Sprite Centred(Figure figure) => figure.Holding(Props.Suitcase.In(luggage)).Placed((0, -300), 0.9f);

        girl = girl with { Gaze = Gaze.Left, RightArm = Arm.Carry with { Hand = (-4, -166), Elbow = (34, -84) } };
        var node = Add(Centred(girl), at).Named(name).WithBox((170, 560)).OnBeginDrag(GetGirlStartPos).OnDrop(IsGirlFrontOfTheMan).OnTap(ClickedGirl);
        // The order must match the dictionary's tuple, offended first. Both are sprites, so
        // swapping them would still compile.
        reactions[node] = (
            Centred(girl with { Mood = Mood.Disgusted, Gaze = Gaze.Right, HeadTilt = -6, LeftArm = Arm.OnHip }),
            Centred(girl with { Mood = Mood.InLove, HeadTilt = -4, LeftArm = Arm.OnCheek }));
    }

    private Node AddHeart(SKColor color, Vec2 at) => Add(Props.Heart.In(color).Placed(scale: 0.8f), at).Untouchable().Collapsed();
}
