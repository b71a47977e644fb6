namespace Quirkmind.Game.Levels;

public sealed partial class Level72
{
    private const float ActorScale = 0.82f;

    protected override void Compose()
    {
        Add(Backdrops.SkyNight.Placed((0, -640))
            .With(Props.Moon, at: (280, 380), scale: 0.55f)
            .With(Art("turret"), at: (-380, -300), scale: 1.1f)
            .With(Art("spotlight"))
            .With(Props.Bush, at: (350, -300), scale: 0.7f)
            .With(Art("proscenium")));
        AddSeesaw();
        Add(Audience(Arm.Down, slump: 18).With(Props.Zzz, at: (-290, -370), scale: 0.6f).With(Props.Zzz, at: (255, -370), scale: 0.6f)).ShownUntilWon();
        Add(Audience(Arm.Up, slump: 0).With(Props.Bouquet, at: (-340, -230), scale: 0.7f, turn: -30)).HiddenUntilWon();
    }

    /// <summary>Only the boards and the actors turn, since turned pixels are the costliest to draw.</summary>
    private void AddSeesaw()
    {
        var archer = Cast.Zara with { Hair = Hair.Ponytail, Outfit = Outfit.Coat(Palette.Green) with { Belt = Palette.Wood } };
        var king = Cast.Gus with
        {
            Hat = Hat.Crown,
            Hair = Hair.Curly,
            Beard = Beard.Full,
            HairColor = HairColors.Grey,
            Outfit = Outfit.Coat(Palette.Blue, Palette.Yellow) with { Cape = Palette.Crimson, Belt = Palette.Yellow },
        };

        container = AddGroup(at: (-20, -70)).Scaled(0.86f);
        container.Add(Art("boards"));
        var stalledScene = container.AddGroup().ShownUntilWon();
        stalledScene.Add(Shot(king with { Mood = Mood.Smug, LeftArm = Arm.OnHip, RightArm = Arm.Wave }), at: (140, 0), ActorScale);
        stalledScene.Add(Armed(archer with { Mood = Mood.Angry, Gaze = Gaze.Right, RightArm = new((130, -110), Grip.Point) }), at: (-200, 0), ActorScale);

        var swooning = king with { Mood = Mood.Dizzy, HeadTilt = -10, LeftArm = Arm.OnBrow, RightArm = Arm.Out };
        var victor = archer with { Mood = Mood.Laughing, Pose = Pose.Crouching, RightArm = Arm.Up };
        var finale = container.AddGroup().Named("finale").HiddenUntilWon();
        finale.Add(Shot(swooning.Without(Parts.Shadow)), at: (-40, 20), ActorScale).Turned(-30);
        finale.Add(Armed(victor.Without(Parts.Shadow)), at: (-230, -16), ActorScale).Turned(34);
    }

    private Sprite Shot(Figure king) => king.Sprite.With(Art("toy-arrow"), king.Chest - (20, 20), scale: 1.15f, turn: -12);

    private Sprite Armed(Figure archer) => (archer with { LeftArm = Arm.Hold }).Holding(Art("bow").Mirrored(), Side.Left);

    private Sprite Audience(Arm arms, float slump) => new[] { Cast.Theo, Cast.Granny, Cast.Lily, Cast.Ben }
        .Select((guest, seat) => (guest with { FromBehind = true, Arms = arms, HeadTilt = seat % 2 == 0 ? slump : -slump })
            .Without(Parts.Legs | Parts.Shadow).Sprite.Placed((seat * 270 - 405, -470 - guest.Head.Y * 0.75f), 0.75f))
        .Stacked()
        .With(Art("seats"), at: (0, -640))
        .Cropped(Stage.Area);
}
