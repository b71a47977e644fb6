/*
 * Sets up a boy blowing a trumpet beside a suffering granny, and prepares the clip in which his
 * head swells. AddPeople adds the granny, then takes the clip from AddTrumpeter and gives it a
 * track for her face, so both react on one timeline. The animator plays it while "Head" is set.
 * The trumpet's opening is a holdable area, and the notes form one group.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level64
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPanelled.In(Palette.Pink.Lighter(0.5f)), Backdrops.FloorPlanks, floorY: -200)
            .With(Props.WindowDay.With(Art("cracks")), at: (-330, 440), scale: 1.05f)
            .With(Props.Painting, at: (370, 520), scale: 0.9f, turn: -16)
            .With(Props.Rug.In(Palette.Teal), at: (-90, -540), scale: 1.05f));
        AddPeople();
        AddNotes();
    }

    private void AddPeople()
    {
        var granny = Cast.Granny with { Skin = Skins.Deep, Outfit = Outfit.Gown(Palette.Violet) };
        var wincing = granny with { Mood = Mood.Straining, Arms = Arm.OnBrow with { Hand = (104, -8) } };
        var spot = new Vec2(350, -290);
        var suffering = Add(wincing, spot, scale: 1.05f).ShownUntilWon();
        Add(granny with { Mood = Mood.Laughing, HeadTilt = 6, Arms = Arm.OnBelly }, spot, scale: 1.05f).Named("relieved granny").HiddenUntilWon();
        Add(Art("music-stand"), at: (60, -590), scale: 0.8f);

        var amazed = granny with { Mood = Mood.Surprised, Gaze = Gaze.Left, Arms = Arm.OnCheek };
        var swell = AddTrumpeter(at: (-295, -570)).Frames(suffering, (0, wincing), (0.3f, amazed));
        anim = Node.Attach(new Animator().While("Head", swell));
    }

    private void AddNotes()
    {
        // Untouchable, so that the notes do not take touches meant for what lies beneath them.
        notaObject = AddGroup().Named("notes").Untouchable();
        notaObject.Add(Art("blare"), at: (165, -50)).Playing(Motions.Pulse(1.2f, 0.3f));
        notaObject.Add(Props.MusicNote.In(Palette.Coral).Placed(turn: 16), at: (80, 180)).Playing(Motions.Bob(20, 0.5f));
        notaObject.Add(Props.MusicNote.In(Palette.Green).Placed(turn: -14), at: (-50, 320), scale: 0.8f).Playing(Motions.Bob(24, 0.7f));
        notaObject.Add(Props.MusicNote.In(Palette.Blue).Placed(turn: 10), at: (90, 470), scale: 1.2f).Playing(Motions.Bob(18, 0.6f));
    }

    /// <returns>The clip in which his head swells and reddens.</returns>
    private Clip AddTrumpeter(Vec2 at)
    {
        var boy = Cast.Sami with { Skin = Skins.Brown, Pose = Pose.Astride, Mood = Mood.Kissing };
        var lips = boy.Mouth;
        // The mouth is read first because the right arm is aimed at a point measured from it,
        // where the hand meets the trumpet.
        boy = boy with { LeftArm = Arm.OnHip, RightArm = Arm.To(lips + (128, -34)) };

        // Drawn around the mouth, which stays on the trumpet as the head grows.
        Sprite Face(Mood mood, float flush)
        {
            var skin = boy.Skin.Towards(Palette.Coral, flush);
            // Shifting by -lips puts the mouth at the sprite's origin, and the node sits at lips,
            // so scaling leaves the mouth where it is. The cheeks grow with the flush, from 0.8 at
            // 0 to 0.86 at 0.3 and full size at 1.
            return (boy with { Mood = mood, Skin = skin }).Only(Parts.Head).Sprite.Placed(-lips)
                .With(Art("cheeks").In(skin), at: (0, 4), scale: 0.8f + flush * 0.2f);
        }

        var player = Add(boy.Without(Parts.Head), at, scale: 1.4f);
        head = player.Add(Face(Mood.Kissing, 0), lips);
        // Has the same shift as Face, so it can take the place of the head's sprite without moving
        // the mouth.
        dizzyHead = (boy with { Mood = Mood.Dizzy }).Only(Parts.Head).Sprite.Placed(-lips);
        var trumpet = player.Add(Art("trumpet").Placed(turn: 6), lips, scale: 0.76f);
        // Drawn again after the trumpet so that the fingers close over it.
        player.Add(boy.Only(Parts.RightHand));
        // A child of the trumpet, so its position is measured in the trumpet's own space and
        // follows its tilt and scale.
        holdingArea = trumpet.AddArea(at: (374, 39), size: (150, 230)).Named("hole").Holdable();

        // The clip runs for SilenceSeconds while the head grows to 1.6 times its size. The face
        // keys are fixed times up to 1.4, so a SilenceSeconds shorter than that would cut off the
        // reddest face.
        return new Clip(SilenceSeconds, ease: Ease.OutQuad)
            .Scale(head, (0, Vec2.One), (SilenceSeconds, (1.6f, 1.6f)))
            .Frames(head, (0, head.Sprite), (0.15f, Face(Mood.Surprised, 0.3f)), (0.8f, Face(Mood.Straining, 0.6f)), (1.4f, Face(Mood.Straining, 1)));
    }
}
