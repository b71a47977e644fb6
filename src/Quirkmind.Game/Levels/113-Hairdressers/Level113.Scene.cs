/*
 * Builds the salon and fills the fields that the rules in Level113 work on. Compose paints the
 * room, AddHaircut makes the customer's before and after groups, and AddRivals adds the two other
 * hairdressers with a close-up for each. The after group starts hidden and the close-ups start
 * collapsed; LevelEndState and Expose bring them out later.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level113
{
    private const float StaffScale = 0.88f;
    private const float StaffY = -455;
    /// <summary>
    /// The staff stand 250 apart, and the customer at -385 is one more such step to the left. The
    /// answers and the clue pointers reuse these values, so a hairdresser moves together with her
    /// button and her close-up.
    /// </summary>
    private const float FirstX = -135, SecondX = 115, ThirdX = 365;

    protected override void Compose()
    {
        var mirror = Props.Mirror.Placed(scale: 0.82f);
        Add(Scenery.Room(Backdrops.WallStripes.In(Palette.Pink.Lighter(0.45f)), Backdrops.FloorTiles.In(Palette.Teal.Lighter(0.55f)), floorY: -230)
            .With(mirror, at: (110, 390))
            .With(mirror, at: (385, 390))
            .With(Art("salon-shelf"), at: (-230, 400))
            .With(Art("barber-pole"), at: (-470, 420))
            .With(Art("barber-chair"), at: (-385, -590)));
        AddHaircut();
        AddRivals();
        // Element 0 is the answer at FirstX, which belongs to Choice.A. If the order of the X
        // values changes, the choice and the index must change with it.
        tick = AddAnswers(Choice.A, _ => ShowYourEvidanceTrue(), WrongAnswer, FirstX, SecondX, ThirdX)[0];
    }

    private void AddHaircut()
    {
        var customer = Cast.Ben with { Pose = Pose.Sitting, HairColor = HairColors.Ginger };
        var stylist = Stylist(Cast.Maya with { Hair = Hair.Wavy }, Palette.Yellow);
        var scissors = Props.Scissors.Placed((12, 42), scale: 0.56f, turn: -16);
        man1 = AddGroup();
        man1.Add(stylist.Holding(scissors), at: (FirstX, StaffY), StaffScale).Wobbling(2);
        AddCustomer(man1, customer with { Hair = Hair.Afro, Beard = Beard.Full, Mood = Mood.Worried, Gaze = Gaze.Right });
        man2 = AddGroup().Named("haircut").Hidden();
        // Same spot and scale as in man1, so the swap at the end takes off her glasses without
        // making her jump.
        man2.Add((stylist with { Eyewear = Eyewear.None, Mood = Mood.Laughing }).Holding(scissors), at: (FirstX, StaffY), StaffScale);
        man2.Add(Art("clippings"), at: (-380, -590));
        AddCustomer(man2, customer with { Beard = Beard.Moustache, Mood = Mood.Happy });
        man2.Add(Props.Sparkle, at: (-490, 110), scale: 0.8f).Playing(Motions.Pulse(1.3f));
        man2.Add(Props.Sparkle, at: (-300, 150), scale: 0.55f).Playing(Motions.Pulse(1.3f, 0.7f));
    }

    private void AddRivals()
    {
        var second = Stylist(Cast.Rosa with { Hair = Hair.Bun, HairColor = Palette.Violet }, Palette.Teal);
        var third = Stylist(Cast.Lily with { Hair = Hair.Long }, Palette.Coral);
        woman2Button = AddStylist("second hairdresser", second.Holding(Art("comb").Placed(scale: 0.8f, turn: -6)), SecondX, EvidanceWoman2);
        woman3Button = AddStylist("third hairdresser", third.Holding(Art("hair-dryer").Placed(scale: 0.8f, turn: -4)), ThirdX, EvidanceWoman3);

        // The head tilt of 8 is repeated as the turn of the squint art, which keeps the drawn eyes
        // in line with the tilted face.
        var crossEyed = second with { Eyewear = Eyewear.None, Gaze = Gaze.Crossed, Mood = Mood.Happy, HeadTilt = 8, Arms = Arm.Down };
        var squint = Marks.CloseUp(crossEyed.Sprite.With(Art("squint"), crossEyed.Head, turn: 8), 150, crossEyed.Head, zoom: 1.2f);
        evidanceImage1 = AddClue("squint", squint, from: SecondX, x: 30);

        var vampire = third with { Eyewear = Eyewear.None, Skin = Skins.Undead, Fangs = true, Mood = Mood.Shouting, Arms = Arm.Down };
        var fangs = Marks.CloseUp(vampire.Sprite.With(Art("fangs"), vampire.Head), 150, vampire.Head, zoom: 1.1f, Palette.Slate)
            .With(Props.Bat, at: (-96, 150), scale: 0.44f, turn: 20)
            .With(Props.Bat, at: (100, -140), scale: 0.4f, turn: 16);
        evidanceImage2 = AddClue("fangs", fangs, from: ThirdX, x: 364);
    }

    private static Figure Stylist(Figure woman, SKColor shirt) => woman with
    {
        Outfit = Outfit.Apron(shirt, Palette.Slate.Darker()) with { BottomColor = shirt.Darker(), Shoes = Palette.White },
        Eyewear = Eyewear.Sunglasses,
        Lipstick = Palette.Crimson,
        LeftArm = Arm.Down with { Hand = (24, -172) },
        RightArm = Arm.Hold with { Hand = (80, -96), Elbow = (12, -100) },
    };

    /// <summary>
    /// Leaves out the torso and arms: the gown, placed at the neck between legs and head, stands in
    /// for them.
    /// </summary>
    private void AddCustomer(Node parent, Figure customer) =>
        parent.Add(customer.Only(Parts.Legs).Sprite.With(Art("gown"), customer.Neck).With(customer.Only(Parts.Head)), at: (-385, -500), scale: 0.95f);

    /// <summary>
    /// The button and the begin-drag handler share one action, so it has to cope with a repeated
    /// call. Expose does, by returning once the button is no longer interactable.
    /// </summary>
    private Button AddStylist(string name, Sprite stylist, float x, Action exposed)
    {
        var node = Add(stylist, at: (x, StaffY), StaffScale).Named(name);

        // Pulling at her glasses is as good as a tap.
        node.OnBeginDrag(exposed).Drag.isDraggable = false;
        return node.Attach(new Button(exposed) { DisabledTint = Palette.White });
    }

    /// <summary>A close-up that grows out of the head at <paramref name="from"/>, and points back to it.</summary>
    private Node AddClue(string name, Sprite closeUp, float from, float x)
    {
        var dots = Pen.Draw(pen =>
        {
            pen.Circle((x - from) * 0.3f, -92, 13, Palette.White);
            pen.Circle((x - from) * 0.5f, -134, 21, Palette.White);
        });
        // The close-up is offset by x - from to cancel the node's own position. For the squint,
        // 115 + (30 - 115) = 30, at height 90 + 325 = 415.
        return Add(dots.With(closeUp, at: (x - from, 325)), at: (from, 90)).Named(name).Untouchable().Collapsed();
    }
}
