/*
 * Draws the sailor with five tattoos and the beard and bandana that cover two of them. Four
 * tattoos have their own tap area, while the kitten on the neck is painted into the scene and gets
 * a separate area that stays hidden until the beard is rolled up. Nodes added later lie on top, so
 * the tattoos must come before the beard and the bandana.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level103
{
    private static readonly Vec2 Forehead = (0, 420), Neck = (0, -46), Jaw = (0, 250), ParrotSpot = (-425, 250);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, far: null, Backdrops.Sea, horizonY: 40)
            .With(Props.Cloud, at: (330, 500), scale: 0.6f)
            .With(Art("deck"))
            .With(Art("sailor"))
            .With(Props.Parrot.Mirrored(), ParrotSpot, scale: 1.2f)
            .With(Art("kitten-tattoo"), Neck));
        eyes = Add(Art("scowl"));
        AddTattoos();
        AddBeard();
        Add(Art("bandana"), Forehead).Named("bandana").Catchable().OnDrop(DropBandana);
        tickArea = AddGroup(at: (0, -310));
    }

    private void AddTattoos()
    {
        left = AddTattoo("left arm", Art("anchor-tattoo"), at: (-426, 14), Left);
        right = AddTattoo("right arm", Art("heart-tattoo"), at: (384, -270), Right);
        shoulder = AddTattoo("shoulder", Art("swallow-tattoo"), at: (296, -26), Shoulder);
        head = AddTattoo("forehead", Art("butterfly-tattoo"), Forehead, Head);
        butonBoyun = AddArea(Neck, (150, 140)).Named("neck").OnTap(Middle).Hidden();
        middle = AddMark(Neck);
    }

    private void AddBeard()
    {
        sakalNormal = Add(Art("beard"), Jaw);
        sakalUp = Add(Art("rolled-beard"), Jaw).Untouchable().Hidden();
        Add(Art("moustache"));
        // Both fields name the same unseen handle. OnEndDragBeard is wired to OnDrag, so it runs
        // during the pull, and OnEndBeard runs on release.
        beard = drag = AddArea(at: (0, 50), (350, 360)).Named("beard").WithBox().OnBeginDrag(OnBeginDragBeard).OnDrag(OnEndDragBeard).OnDrop(OnEndBeard);
        beard.Attach(new BeardDrag());
    }

    /// <returns>Its mark.</returns>
    private Node AddTattoo(string name, Sprite tattoo, Vec2 at, Action found)
    {
        Add(tattoo, at).Named(name).WithArea((140, 120)).OnTap(found);
        return AddMark(at);
    }

    /// <summary>
    /// The ring starts hidden because Find takes a visible mark as already found; being
    /// untouchable, it leaves taps to what lies beneath.
    /// </summary>
    private Node AddMark(Vec2 at) => Add(Marks.Ring(76), at).Untouchable().Hidden();

    /// <summary>Once it is off his head, the parrot gets to wear it.</summary>
    private static void DropBandana(Node bandana)
    {
        // A drop within 70 of the forehead snaps back and covers the butterfly again.
        if (bandana.Position.DistanceTo(Forehead) < 70)
        {
            bandana.MoveTo(Forehead, 0.2f);
            return;
        }

        // Made untouchable so that it can't be dragged off the parrot; the negative x scale below
        // mirrors it.
        bandana.Untouchable().MoveTo(ParrotSpot + (4, 172), 0.4f);
        bandana.ScaleTo((-0.28f, 0.28f), 0.4f);
    }
}
