namespace Quirkmind.Game.Levels;

public sealed partial class Level48
{
    private const float StallY = -190;

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarForest, Backdrops.GroundGrass, horizonY: -90)
            .With(Art("stall"), at: (0, StallY + 20))
            .With(Props.GiftBox.In(Palette.Pink), at: (-320, 252), scale: 0.6f)
            .With(Props.Dog, at: (-220, 252), scale: 0.42f)
            .With(Props.GiftBox.In(Palette.Green), at: (220, 252), scale: 0.45f)
            .With(Props.Cat.In(Palette.Sky).Mirrored(), at: (316, 252), scale: 0.4f));

        var stripes = Outfit.Shirt(Palette.White) with { Pattern = Pattern.Stripes, Accent = Palette.Teal };
        var showman = Cast.Gus with { Skin = Skins.Tan, Beard = Beard.Moustache, Hat = Hat.SunHat, Outfit = stripes };
        var bucket = Props.Bucket.In(Palette.Blue.Lighter(0.2f));
        startContainer = Add(AtStall(showman with { Mood = Mood.Smug, Arms = Arm.Out })
            .With(bucket, at: (-330, -450), scale: 1.7f)
            .With(bucket, at: (0, -450), scale: 1.7f)
            .With(bucket, at: (330, -450), scale: 1.7f));
        AddSpill(showman);
        AddAnswers(right: Choice.B);
    }

    private void AddSpill(Figure showman)
    {
        var congratulating = showman with { Mood = Mood.Laughing, LeftArm = Arm.Shrug, RightArm = Arm.Hold };
        rotatedContainer = AddGroup().Hidden();
        rotatedContainer.Add(AtStall(showman with { Mood = Mood.Scared, Gaze = Gaze.Down, Arms = Arm.OnCheek })).ShownUntilWon();
        rotatedContainer.Add(AtStall(congratulating.Holding(Props.Bouquet))).HiddenUntilWon();
        var tipped = Art("tipped-bucket").In(Palette.Blue.Lighter(0.2f));
        rotatedContainer.Add(tipped.Placed((-296, -386), 1.42f)
            .With(tipped, at: (34, -386), scale: 1.42f)
            .With(tipped, at: (364, -386), scale: 1.42f)
            .With(Art("boot"), at: (-370, -440))
            .With(Props.Crab, at: (290, -440), scale: 1.05f));
        duck = rotatedContainer.Add(Props.Duck, at: (-40, -436), scale: 1.05f).Named("duck");
    }

    private Sprite AtStall(Sprite showman) => showman.Placed((0, StallY), 0.88f).With(Art("stall-front"), at: (0, StallY));
}
