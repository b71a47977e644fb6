/*
 * Builds the deck and draws each sailor in two parts: bare legs under trouser legs that can be
 * lifted, then the body above them. The bodies come in two sets, before and after the win, and let
 * presses through, while the legs stay the same for both. Five trouser legs share a plain tap
 * handler, and the sixth, which covers the peg, leads to the win.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level40
{
    private const float SailorScale = 1.08f;

    // A full lift takes a trouser leg to just above the knee.
    private const float LiftUnit = 0.72f;

    private static readonly Vec2[] Places = [(-350, -455), (-20, -455), (320, -455)];

    private static readonly Figure Bosun = Sailor(Cast.Omar, Palette.Crimson) with { Hat = Hat.Beanie, HatColor = Palette.Teal };
    private static readonly Figure Deckhand = Sailor(Cast.Kenji, Palette.Slate) with { Hair = Hair.Short, Hat = Hat.Bandana, Beard = Beard.Goatee };
    private static readonly Figure Pirate = Sailor(Cast.Finn, Palette.Teal) with { Hat = Hat.Sailor, Beard = Beard.Moustache };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDusk, far: null, Backdrops.Sea.In(Palette.Blue.Towards(Palette.Pink, 0.3f)), horizonY: 310)
            .With(Art("ship"), at: (-185, 296), scale: 0.63f)
            .With(Props.Cloud.In(Palette.Pink.Lighter()), at: (350, 520), scale: 0.6f)
            .With(Backdrops.FloorPlanks, at: (0, -170))
            .With(Props.Barrel, at: (-520, -260), scale: 0.8f)
            .With(Props.Crate, at: (520, -260), scale: 0.8f));

        AddLegs();
        AddCrew();

        // The tick stays clear of the wooden leg.
        tick = AddGroup(at: (300, -140));
        AddAnswers(WrongAnswer, [.. Places.Select(place => place.X)]);
    }

    private void AddLegs()
    {
        var legs = Pirate.Only(Parts.Legs).Sprite;
        // The first crop keeps the left leg whole, and the second keeps both legs from 140
        // upwards. The right leg therefore ends at 140, and the peg shows below it.
        var pegLegs = Pirate.Only(Parts.Shadow).Sprite
            .With(Art("peg"), at: (Pirate.RightFoot.X, 0))
            .With(legs.Cropped(legs.Bounds with { Right = 0 }))
            .With(legs.Cropped(legs.Bounds with { Bottom = 140 }));

        // Two trouser legs for each man in the order of Places: indexes 0 and 1 are the Bosun's, 2
        // and 3 the Deckhand's, 4 and 5 the Pirate's. The last one must be the leg over the peg.
        var trousers = AddTrousers(Places[0], Bosun.Only(Parts.Legs | Parts.Shadow), Palette.Slate)
            .Concat(AddTrousers(Places[1], Deckhand.Only(Parts.Legs | Parts.Shadow), Palette.Cream))
            .Concat(AddTrousers(Places[2], pegLegs, Palette.Blue))
            .ToArray();
        foreach (var (index, pant) in trousers[..^1].Index())
            pant.Named($"leg {index + 1}").OnTap(OnclickPant);
        // Letting go after any drag wins, and so does a tap.
        piratePant = trousers[^1].Named("leg 6").OnDrop(EvidenceFoundPointerUp).OnTap(OnclickPantCorrect);
    }

    private void AddCrew()
    {
        AddBodies(
            Bosun with { Mood = Mood.Suspicious, Gaze = Gaze.Right, Arms = Arm.Crossed },
            Deckhand with { Mood = Mood.Smug, Arms = Arm.OnHip },
            Pirate with { Mood = Mood.Happy, LeftArm = Arm.OnHip, RightArm = Arm.OnBelly }).ShownUntilWon();
        var unmasked = AddBodies(
            Bosun with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnHip },
            Deckhand with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            Pirate with { Mood = Mood.Laughing, Hat = Hat.Pirate, Eyewear = Eyewear.EyePatch, LeftArm = Arm.OnHip, RightArm = Arm.Hold }).HiddenUntilWon();
        // Belongs to the group for the end, so it appears only with the unmasked pirate.
        unmasked.Add(Props.Parrot, at: (470, -64), scale: 0.9f);
    }

    private static Figure Sailor(Figure man, SKColor stripes) => man with
    {
        Build = Build.Adult,
        Outfit = Outfit.Jumper(Palette.White, Palette.Pink) with { Bottom = Bottom.Shorts, Pattern = Pattern.Stripes, Accent = stripes },
    };

    private Node[] AddTrousers(Vec2 at, Sprite legs, SKColor color)
    {
        var waistDown = Add(legs, at, SailorScale).AddGroup().Scaled(LiftUnit);
        // Hides whatever is lifted past the waist. The top is divided by LiftUnit because the clip
        // is in the group's units: 254 / 0.72 is about 353.
        waistDown.Clip = new Rect(-200, -50, 200, 254 / LiftUnit);
        // The scale of 1 / 0.72 cancels the group's, so the trousers fit the legs while their
        // movement is shortened: a lift of 200 covers 144 units of the legs.
        var leg = Art("trouser-leg").In(color).Placed(scale: 1 / LiftUnit);
        return [waistDown.Add(leg.Mirrored()).OnDrag(DraggablePantsClamp), waistDown.Add(leg).OnDrag(DraggablePantsClamp)];
    }

    private Node AddBodies(params Figure[] sailors)
    {
        var group = AddGroup().Untouchable();
        // Legs and shadow are left out because AddTrousers has already drawn them at the same
        // places and scale.
        foreach (var (sailor, at) in sailors.Zip(Places))
            group.Add(sailor.Without(Parts.Legs | Parts.Shadow), at, SailorScale);
        return group;
    }
}
