/*
 * Lines up three bridesmaids seen from behind, each a group that holds a back view and a hidden
 * front view. The tap handler sits on the group, so it outlives the swap of the two views. The
 * right guest is the thief, which makes C the right answer, and a different figure stands in for
 * him from behind. A second wig waits hidden for the ending.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level109
{
    private const float Floor = -465;

    private static readonly Outfit Gown = Outfit.Gown(Palette.Violet.Lighter(0.25f));
    private static readonly Figure Brunette = Cast.Maya with { Outfit = Gown };
    private static readonly Figure Redhead = Cast.Ivy with { Outfit = Gown, Hair = Hair.Wavy };
    private static readonly Figure Thief = new() { Outfit = Gown, Hair = Hair.Bald, Beard = Beard.Full, Eyewear = Eyewear.BanditMask };

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPlain.In(Palette.Sky), Backdrops.FloorTiles.In(Palette.Teal.Lighter(0.55f)), floorY: -110)
            .With(Props.Balloons.In(Palette.Pink), at: (-290, 110), scale: 0.8f)
            .With(Art("marquee"))
            .With(Art("cake"), at: (0, 116), scale: 1.05f)
            .With(Props.GiftBox, at: (-195, 116), scale: 0.5f)
            .With(Props.GiftBox.In(Palette.Coral), at: (195, 116), scale: 0.5f));
        AddBridesmaids();
        AddThief();
        AddAnswers(right: Choice.C);
    }

    private void AddBridesmaids()
    {
        var posy = Props.Bouquet.Placed(scale: 0.6f);
        (woman1, woman1Turned) = AddGuest("left guest", x: -330, FirstTapWoman1,
            back: Brunette with { LeftArm = Arm.OnHip, HeadTilt = -5 },
            front: (Brunette with { Mood = Mood.Happy, LeftArm = Arm.Wave, RightArm = Arm.Carry }).Holding(posy));
        (woman2, woman2Turned) = AddGuest("middle guest", x: 0, FirstTapWoman2,
            back: Redhead with { Arms = Arm.OnHip },
            front: (Redhead with { Mood = Mood.Calm, Gaze = Gaze.Left, LeftArm = Arm.OnHip, RightArm = Arm.Carry }).Holding(posy));
    }

    private void AddThief()
    {
        var locks = Art("wig").With(Art("bow"), at: (62, 92), scale: 0.75f, turn: -25);
        var caught = Thief with { Mood = Mood.Worried, Gaze = Gaze.Left, LeftArm = Arm.Carry };
        (man, manTurned) = AddGuest("right guest", x: 330, FirstTapMan1,
            back: Cast.Lily with { Outfit = Gown, RightArm = Arm.OnHip, HeadTilt = 5 },
            front: caught.Holding(Props.Sack, Side.Left).With(locks, Thief.Head));
        // This copy covers the wig in the front view exactly, since 330 and Floor repeat that
        // guest's place. LevelEndState draws the thief without locks and shows this node in their
        // stead, so moving the guest means moving both.
        wig = Add(locks, Thief.Head + (330, Floor)).Untouchable().Hidden();
    }

    private (Node Back, Node Turned) AddGuest(string name, float x, Action tapped, Figure back, Sprite front)
    {
        var ribboned = (back with { FromBehind = true }).Sprite
            .With(Art("bow"), back.Head + (0, 10))
            .With(Art("bow").In(Palette.Cream), back.Hips + (0, 20), scale: 0.9f);
        var place = AddGroup(at: (x, Floor)).Named(name).OnTap(tapped);
        // The back view comes first in the pair, as the callers assign it to woman1, woman2 and
        // man.
        return (place.Add(ribboned), place.Add(front).Named($"{name}, turned").Hidden());
    }
}
