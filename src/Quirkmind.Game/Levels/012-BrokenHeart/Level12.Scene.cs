/*
 * Draws the quarrel and wires up the heart. Compose lays the backdrop, then a sad and a happy
 * version of the couple, then the heart over them. Both versions start from the same two figures
 * at the same bench, so the swap in LevelEndState reads as a change of mood. The happy couple and
 * the whole heart start hidden, and the two halves carry the drop handlers that can end the level.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level12
{
    private const float BenchY = -570, Size = 1.15f;

    protected override void Compose()
    {
        var pavement = Backdrops.GroundPavement.In(Palette.Pink.Towards(Palette.Silver, 0.6f));
        Add(Scenery.Outdoors(Backdrops.SkyDusk, Art("promenade").Placed(scale: 1.2f), pavement, horizonY: -230)
            .With(Props.StreetLamp, at: (-470, -330), scale: 0.7f)
            .With(Props.StreetLamp, at: (470, -330), scale: 0.7f)
            .With(Props.Bench, at: (0, BenchY + 10), scale: 1.2f));
        AddCouple();
        AddHeart();
    }

    private void AddCouple()
    {
        var he = Cast.Omar with { Pose = Pose.Sitting, Outfit = Outfit.Jumper(Palette.Teal) };
        var she = Cast.Rosa with { Pose = Pose.Sitting, Skin = Skins.Fair, Hair = Hair.Wavy, Outfit = Outfit.Jumper(Palette.Yellow, Palette.Blue) };
        var drizzle = Art("rain").Placed((0, -60)).With(Props.Cloud.In(Palette.Slate.Lighter(0.35f)), scale: 0.9f);

        image1Object = AddGroup();
        // The veil goes in first, so it dims the backdrop but not the couple added over it.
        image1Object.AddBlock(Stage.Area, Palette.Slate.Faded(0.35f));
        image1Object.Add(drizzle, at: (0, 90), scale: 0.7f);
        image1Object.Add(Props.Bouquet.Placed(turn: 80), at: (40, -574), scale: 0.7f);
        image1Object.Add(he with { Mood = Mood.Sad, Gaze = Gaze.Left, HeadTilt = 10 }, at: (-240, BenchY), Size);
        image1Object.Add(she with { Mood = Mood.Crying, HeadTilt = -10, Arms = Arm.OnCheek }, at: (240, BenchY), Size);

        var sweetheart = she with { Mood = Mood.Laughing, HeadTilt = 12, RightArm = Arm.Hold };
        var couple = (he with { Mood = Mood.InLove, HeadTilt = -8, LeftArm = Arm.Wave }).Sprite.Placed((-112, 0))
            .With(sweetheart.Holding(Props.Bouquet.Placed(scale: 0.7f, turn: -14)), at: (112, 0));
        image2Object = Add(couple, at: (0, BenchY), Size).Named("happy couple").Hidden();
    }

    private void AddHeart()
    {
        var (left, right) = (Art("heart-left"), Art("heart-right"));
        // The halves are joined without an offset, so their art must share one origin to close
        // into a whole heart.
        heartFull = Add(left.With(right).With(Art("plaster"), at: (0, -10), turn: 20), at: (0, 380), scale: 1.2f).Hidden().Playing(Motions.Pulse());
        // The lambda reads heartPartR when the drop happens, so it can name a field that is
        // assigned only in the next statement.
        heartPartL = AddHalf("left half", left, at: (-190, 410)).Turned(12).OnDrop(() => DraggableOnPointerUp(heartPartR));
        heartPartR = AddHalf("right half", right, at: (190, 410)).Turned(-12).OnDrop(() => DraggableOnPointerUp(heartPartL));
    }

    /// <summary>
    /// The art of a half is drawn in its place within the whole heart, so the box is shifted to the
    /// centre of what is painted.
    /// </summary>
    private Node AddHalf(string name, Sprite half, Vec2 at) => Add(half, at).Named(name).Collidable((220, 280), half.Bounds.Centre);
}
