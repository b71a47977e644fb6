/*
 * Builds a short animated scene from vector drawings and starts it on a node that the caller
 * supplies. Play adds the props, writes their moves, sounds and colour changes into a single Clip,
 * and attaches an Animator to run it. What hangs under the scene group is tinted dark until the
 * lamp wakes, while what is added to the picture itself, such as the snore and the sparkles, keeps
 * its own colours. The drawing methods at the end supply the shapes, each around an origin that
 * Play's positions count on.
 */
using Quirkmind.Engine.Animation;

namespace Quirkmind.Desktop.Services;

/// <summary>A cat in a dark room jumps for the cord of a sleeping lamp, misses, tries again and wakes it.</summary>
internal static class Cartoon
{
    public const int Seconds = 5;

    /// <summary>
    /// The second at which the cord is pulled: the lamp's face, beam, snore, tint and click sound
    /// change here. Nearby times are plain numbers and do not follow it, so it has to stay between
    /// 2.6 and 3.2 for the cat's and the lamp's key times to keep rising.
    /// </summary>
    private const float Click = 2.9f;
    private const float Floor = -370;

    public static readonly Vec2 Size = (960, 1160);

    private static readonly SKColor Dark = Palette.Violet.Towards(Palette.Slate, 0.6f).Lighter(0.22f);

    private static readonly Sprite Room = Scenery.Room(Backdrops.WallStripes, Backdrops.FloorPlanks, floorY: -280)
        .With(Props.WindowNight, (-300, 170), 0.8f)
        .With(Props.PottedPlant, (380, -310))
        .With(Props.Rug, (0, -430));

    private static readonly Sprite Asleep = Pen.Draw(pen => Lamp(pen, lit: false)), Awake = Pen.Draw(pen => Lamp(pen, lit: true));

    public static void Play(Node picture, SFXMenager? sounds)
    {
        var scene = picture.AddGroup();
        scene.Tint = Dark;
        scene.Add(Room);
        var beam = scene.Add(Pen.Draw(Beam), at: (60, 270));
        var cord = scene.Add(Pen.Draw(Cord), at: (240, 70));
        var lamp = scene.Add(Asleep, at: (60, 600));
        var snore = picture.Add(Props.Zzz, at: (330, 410), scale: 0.7f).Playing(Motions.Bob());
        var shadow = scene.Add(Pen.Draw(pen => pen.Oval(0, 0, 140, 18, Palette.Shade, line: 0)));

        // Cut from its own shadow, and hung from its middle for the somersault.
        var cat = scene.AddGroup();
        // The -140 cancels the +140 in the cat's key positions, so the body's origin stands at
        // Floor while turns go round a point 140 above it.
        var body = cat.Add(Props.Cat.Cropped(Props.Cat.Bounds with { Bottom = -2 }), at: (0, -140), scale: 1.25f);
        var wonder = picture.Add(Props.QuestionMark.In(Palette.Yellow), at: (-40, -10));

        // Each key is a time in seconds and the value to reach by then; two equal values in a row
        // are a rest, as for the cat from 2 to 2.6. The turn ends at 360 rather than 0, so the cat
        // goes right round before it lands upright.
        var film = new Clip(Seconds)
            .Move(cat, (0, (-640, Floor + 140)), (0.2f, (-520, Floor + 190)), (0.4f, (-400, Floor + 140)), (0.6f, (-280, Floor + 190)),
                (0.8f, (-160, Floor + 140)), (1.5f, (-160, Floor + 140)), (1.75f, (-90, Floor + 270)), (2, (-40, Floor + 140)),
                (2.6f, (-40, Floor + 140)), (Click, (130, 0)), (3.45f, (0, Floor + 140)),
                (4.1f, (0, Floor + 140)), (4.3f, (0, Floor + 200)), (4.5f, (0, Floor + 140)), (4.7f, (0, Floor + 200)), (4.9f, (0, Floor + 140)))
            .Turn(cat, (1.5f, 0), (1.7f, 22), (2, 0), (2.6f, 0), (Click, 40), (3.45f, 360))
            .Scale(body, (1.3f, body.Scale), (1.5f, (1.35f, 1.08f)), (1.65f, body.Scale), (2.15f, body.Scale), (2.6f, (1.45f, 0.9f)), (2.75f, body.Scale))
            .Move(shadow, (0, (-640, Floor)), (0.8f, (-160, Floor)), (1.5f, (-160, Floor)), (2, (-40, Floor)),
                (2.6f, (-40, Floor)), (Click, (130, Floor)), (3.45f, (0, Floor)))
            .Scale(wonder, (0.8f, (0, 0)), (1, (0.8f, 0.8f)), (1.35f, (0.8f, 0.8f)), (1.5f, (0, 0)))
            .Move(cord, (Click - 0.05f, cord.Position), (Click + 0.1f, cord.Position - (0, 70)), (Click + 0.35f, cord.Position))
            .Frames(lamp, (0, Asleep), (Click, Awake))
            .Turn(lamp, (Click, 0), (3.2f, 7), (3.7f, -5), (4.3f, 3), (Seconds, -1))
            .Show(beam, (0, false), (Click, true))
            .Show(snore, (0, true), (Click, false))
            .At(0.9f, () => sounds?.PlayCatSound())
            .At(Click, () => sounds?.PlayLightClose())
            .At(Click, () => scene.Tint = Palette.White);

        // Staggered after the lamp wakes at 2.9. The last one starts at 3.85 and is at full size
        // by 4.2, inside the five seconds.
        Pop(film, picture.Add(Props.Sparkle, at: (-140, 400)), 3, 0.8f);
        Pop(film, picture.Add(Props.Sparkle, at: (330, 300)), 3.15f, 1);
        Pop(film, picture.Add(Props.Heart, at: (-110, -70)).Turned(14), 3.6f, 0.7f);
        Pop(film, picture.Add(Props.Heart.In(Palette.Pink), at: (290, -110)).Turned(-14), 3.85f, 0.9f);
        picture.Attach(new Animator(film));
    }

    /// <summary>
    /// Overshoots and settles: with a scale of 0.8 the node reaches 0.96 after 0.2 seconds and 0.8
    /// after 0.35, while it drifts 50 upwards until the end. The drift starts from the node's
    /// position at the time of the call, so place the node first.
    /// </summary>
    private static void Pop(Clip film, Node node, float time, float scale) => film
        .Scale(node, (time, Vec2.Zero), (time + 0.2f, Vec2.One * scale * 1.2f), (time + 0.35f, Vec2.One * scale))
        .Move(node, (time, node.Position), (Seconds, node.Position + (0, 50)));

    // It hangs from its origin.
    private static void Lamp(Pen pen, bool lit)
    {
        // Pen paths count y downwards and scene positions count it upwards, so this runs 140 down
        // from the hanging point.
        pen.Line("M0 0V140", 10);
        pen.Box(0, 165, 92, 76, 20, Palette.Teal);
        pen.Shape("M-50 196C-50 240-112 258-112 330A112 112 0 0 0 112 330C112 258 50 240 50 196Z", lit ? Palette.Yellow : Palette.Silver.Lighter());
        pen.Stroke("M-84 312Q-78 280-54 260", Palette.White, 12);
        pen.BothSides(() =>
        {
            pen.Oval(66, 364, 17, 11, Palette.Coral.Faded(0.55f), line: 0);
            // The return leaves only this callback, so the sleeping lamp still gets its mouth
            // below.
            if (!lit)
            {
                pen.Line("M24 332Q42 348 60 332");
                return;
            }
            pen.Oval(40, 330, 13, 18, Palette.Ink, line: 0);
            pen.Circle(36, 323, 5, Palette.White, line: 0);
        });
        pen.Shape(lit ? "M-28 364H28A28 32 0 0 1-28 364Z" : "M-10 378a10 12 0 1 0 20 0a10 12 0 1 0-20 0", Palette.Crimson, line: 6);
    }

    private static void Cord(Pen pen)
    {
        // The origin is the knob, which is what the film moves. The top is at 70 + 620 = 690, and
        // still at 620 when pulled down by 70, above the picture's edge at 580, so the cord's end
        // stays out of sight.
        pen.Line("M0-620V0", 6);
        pen.Circle(0, 0, 26, Palette.Coral);
        pen.Circle(-8, -8, 7, Palette.Shine, line: 0);
    }

    private static void Beam(Pen pen)
    {
        // The origin lies level with the lamp's eyes (600 - 330 = 270), and the cone ends 700
        // lower, at -430, the height of the rug.
        pen.Fill("M-90 0L-420 700A420 70 0 0 0 420 700L90 0Z", Palette.Yellow.Lighter().Faded(0.3f));
        pen.Circle(0, 0, 230, Palette.White.Faded(0.3f), line: 0);
        pen.Circle(0, 0, 170, Palette.Yellow.Lighter().Faded(0.55f), line: 0);
    }
}
