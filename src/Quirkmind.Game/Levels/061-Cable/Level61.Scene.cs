/*
 * Draws the living room twice over: a sulking player with a dead screen, and a hidden group in
 * which the game runs. The two cable ends are separate holdable nodes, added last. Once both are
 * held, EveryFrame in Level61 swaps the first group for the second, so whatever changes with the
 * power belongs in one of them and not in the shared background.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level61
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallBricks.In(Palette.Teal.Lighter(0.5f)), Backdrops.FloorCarpet.In(Palette.Violet.Lighter(0.3f)), floorY: -70)
            .With(Art("poster"), at: (-380, 470), turn: 4)
            .With(Props.CeilingLamp.In(Palette.Orange), at: (-90, 540), scale: 0.8f)
            .With(Props.WallShelf, at: (270, 490), scale: 0.9f)
            .With(Art("cable"), at: (0, -20))
            .With(Props.Tv, at: (250, -130), scale: 1.05f)
            .With(Props.Armchair.In(Palette.Coral), at: (-260, -290), scale: 1.05f)
            .With(Art("rabbit"), at: (225, -420), scale: 0.9f));
        AddGamer();
        // The touch areas run from x -300 to -80 and from 80 to 300, so they do not overlap and
        // one finger cannot cover both.
        holdingArea1 = Add(Art("cable-end"), at: (-190, -500)).Named("left end").WithArea((220, 180)).Holdable();
        holdingArea2 = Add(Art("cable-end").Mirrored(), at: (190, -500)).Named("right end").WithArea((220, 180)).Holdable();
    }

    private void AddGamer()
    {
        // Both groups use these two points, so the screen and the player stay in place when the
        // groups swap.
        var (screen, seat) = (new Vec2(250, 237), new Vec2(-260, -310));
        var gamer = Cast.Kenji with { Pose = Pose.Sitting, Gaze = Gaze.Right, Hat = Hat.Cap, HatColor = Palette.Blue, Hair = Hair.Short };
        var sulking = gamer with { Mood = Mood.Sad, HeadTilt = -6, LeftArm = Arm.OnCheek, RightArm = Arm.Hold };
        var playing = gamer with { Mood = Mood.Happy, HeadTilt = 5, LeftArm = Arm.To((-76, 262)), RightArm = Arm.To((76, 262)) };

        bGObject1 = AddGroup();
        bGObject1.Add(Art("no-power"), screen);
        bGObject1.Add(sulking.Holding(Art("gamepad").Placed((-56, 8), 0.9f, turn: -14)), seat, scale: 1.05f);
        foreach (var x in new[] { -112, 112 })
            bGObject1.Add(Props.Sparkle, at: (x, -470), scale: 0.45f).Playing(Motions.Pulse(1.5f, 0.5f));

        bGObject2 = AddGroup().Named("game on").Hidden();
        bGObject2.Add(Art("game"), screen, scale: 1.05f);
        // The hands are drawn again after the gamepad so that they grip it from the front. The
        // arms end at x -76 and 76, on either side of it.
        bGObject2.Add(playing.Sprite.With(Art("gamepad"), at: (0, 276)).With(playing.Only(Parts.LeftHand | Parts.RightHand)), seat, scale: 1.05f);
        bGObject2.Add(Art("arc"), at: (0, -500)).Playing(Motions.Flip(0.1f, Art("arc"), Art("arc").Mirrored()));
    }
}
