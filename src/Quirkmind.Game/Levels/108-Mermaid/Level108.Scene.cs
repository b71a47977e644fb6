namespace Quirkmind.Game.Levels;

public sealed partial class Level108
{
    private const float Waterline = -174;

    protected override void Compose()
    {
        var pirate = Cast.Pirate with { Mood = Mood.InLove, Eyewear = Eyewear.None, LeftArm = Arm.Offer };
        var suitor = pirate.Without(Parts.Legs | Parts.Shadow).Holding(Props.Bouquet.Placed(turn: 25), Side.Left).Placed((0, -70)).With(Props.Barrel)
            .Cropped(new(-400, 130, 300, 700))
            .With(Pen.Draw(pen => pen.Stroke("M-170-134q42 22 85 0t85 0t85 0t85 0", Palette.White, 22)));
        var bay = Scenery.Outdoors(Backdrops.SkyDusk, null, Backdrops.Sea, horizonY: 230)
            .With(Art("island"), at: (250, 235))
            .With(Props.Palm, at: (130, 262), scale: 0.36f)
            .With(Props.Cloud.In(Palette.Pink.Lighter()), at: (-330, 520), scale: 0.7f)
            .With(Art("swim-ring").In(Palette.Yellow), at: (-340, Waterline))
            .With(Art("swim-ring").In(Palette.Coral), at: (0, Waterline))
            .With(Art("swim-ring").In(Palette.Violet), at: (340, Waterline));
        Add(bay);

        var siren = Cast.Maya with { Hair = Hair.Bob, Outfit = Outfit.Tank(Palette.Orange) };
        var dreamer = Cast.Lily with { HairColor = Palette.Pink, Outfit = Outfit.Tank(Palette.Teal, Palette.Teal) with { Pattern = Pattern.Dots, Shoes = null } };
        var diver = Cast.Zara with { Outfit = Outfit.Tank(Palette.White, Palette.Coral) with { Pattern = Pattern.Stripes, Accent = Palette.Coral, Shoes = null } };
        mermaidStartPos = AddGroup(at: (-340, Lowest));
        mermaid = AddBather("mermaid", mermaidStartPos.X, Art("tail"),
            siren with { Mood = Mood.Calm, Gaze = Gaze.Right, Arms = Arm.OnCheek }, siren with { Mood = Mood.Laughing, Arms = Arm.Wave });
        AddBather("middle woman", x: 0, tail: null,
            dreamer with { Mood = Mood.Smug, LeftArm = Arm.Hold, RightArm = Arm.OnBrow }, dreamer with { Mood = Mood.Surprised, Gaze = Gaze.Left, Arms = Arm.OnCheek });
        AddBather("right woman", x: 340, tail: null,
            diver with { Mood = Mood.Happy, LeftArm = Arm.Hold, RightArm = Arm.Wave }, diver with { Mood = Mood.Surprised, Gaze = Gaze.Left, LeftArm = Arm.OnChin, RightArm = Arm.OnBrow });

        // The near water is drawn again over the bathers.
        Add(bay.Cropped(Stage.Area with { Top = Waterline - 4 })
            .With(Art("manatee").With(Props.Starfish, at: (-52, 140), scale: 0.45f), at: (-170, -440))
            .With(suitor, at: (180, -525), scale: 0.43f)
            .With(Props.Heart, at: (0, -320), scale: 0.36f));
        AddAnswers(right: Choice.A, -340, 0, 340);
    }

    private Node AddBather(string name, float x, Sprite? tail, Figure atFirst, Figure atTheEnd)
    {
        Sprite Afloat(Figure figure)
        {
            figure = (figure with { Pose = Pose.Jumping }).Without(tail is null ? Parts.Shadow : Parts.Shadow | Parts.Legs);
            var whole = tail is null ? figure : figure.Sprite.With(tail, figure.Hips + (0, 6));
            return whole.Placed(-figure.Hips - (0, 44));
        }

        var bather = new Bather(Add(Afloat(atFirst), at: (x, Lowest)).Named(name), x, Afloat(atTheEnd));
        _bathers.Add(bather);
        return bather.Node.OnDrag(() => Slide(bather));
    }
}
