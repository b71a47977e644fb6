namespace Quirkmind.Game.Levels;

public sealed partial class Level109
{
    private const float Floor = -465;

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPlain.In(Palette.Yellow.Lighter(0.6f)), Backdrops.FloorTiles.In(Palette.Teal.Lighter(0.55f)), floorY: -110)
            .With(Props.Balloons.In(Palette.Pink), at: (-290, 110), scale: 0.8f)
            .With(Props.Balloons.In(Palette.Violet).Mirrored(), at: (290, 110), scale: 0.8f)
            .With(Art("marquee"))
            .With(Art("cake"), at: (0, 116), scale: 1.05f)
            .With(Props.GiftBox, at: (-195, 116), scale: 0.5f)
            .With(Props.GiftBox.In(Palette.Coral), at: (195, 116), scale: 0.5f));

        var gown = Outfit.Gown(Palette.Violet.Lighter(0.25f));
        var first = Cast.Maya with { Outfit = gown };
        var second = Cast.Ivy with { Outfit = gown, Hair = Hair.Wavy };
        var thief = Cast.Lily with { Outfit = gown, Hair = Hair.Long };
        var posy = Props.Bouquet.Placed(scale: 0.6f);
        AddGuest("left guest", x: -330,
            first with { LeftArm = Arm.OnHip, HeadTilt = -5 },
            (first with { Mood = Mood.Happy, LeftArm = Arm.Wave, RightArm = Arm.Carry }).Holding(posy),
            first with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnCheek });
        AddGuest("middle guest", x: 0,
            second with { Arms = Arm.OnHip },
            (second with { Mood = Mood.Calm, Gaze = Gaze.Left, LeftArm = Arm.OnHip, RightArm = Arm.Carry }).Holding(posy),
            second with { Mood = Mood.Shouting, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Point with { Hand = (150, -40) } });

        var unmasked = thief with { Feminine = false, Beard = Beard.Full, Eyewear = Eyewear.BanditMask };
        var loot = Art("loot").With(Pen.Draw(pen => pen.Letters("$", 0, 106, 96, Palette.Ink)));
        AddGuest("right guest", x: 330,
            thief with { RightArm = Arm.OnHip, HeadTilt = 5 },
            (unmasked with { Mood = Mood.Worried, Gaze = Gaze.Left, LeftArm = Arm.Carry, RightArm = Arm.Shrug with { Hand = (90, 6) } }).Holding(loot, Side.Left),
            (unmasked with { Hair = Hair.Bald, Mood = Mood.Scared, Arms = Arm.Wave with { Hand = (90, 104) } }).Sprite.With(loot, at: (-120, 150), scale: 0.85f));
        wig = Add(thief.Only(Parts.Hair).Sprite.Placed(-thief.Head), at: thief.Head + (330, Floor)).Untouchable().Hidden();
        AddAnswers(right: Choice.C);
    }

    private void AddGuest(string name, float x, Figure back, Sprite turned, Sprite atTheEnd)
    {
        var ribboned = (back with { FromBehind = true }).Sprite.With(Art("bow"), back.Head + (0, 10)).With(Art("bow").In(Palette.Cream), back.Hips + (0, 20), scale: 0.9f);
        var place = AddGroup(at: (x, Floor)).Named(name);
        var guest = new Guest(place.Add(ribboned), place.Add(turned).Named($"{name}, turned").Hidden(), atTheEnd);
        place.OnTap(() => FirstTap(guest));
        _guests.Add(guest);
    }
}
