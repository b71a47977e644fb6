namespace Quirkmind.Game.Levels;

public sealed partial class Level43
{
    private const float MonitorScale = 0.46f;

    private static readonly Vec2 BigTv = (-130, -220), Monitor = (-250, 310), PowerButton = (238, 186);
    private static readonly Rect TvScreen = new(-272, 144, 136, 476);

    protected override void Compose()
    {
        closeTVs = Scenery.Room(Backdrops.WallStripes.In(Palette.Yellow.Lighter(0.45f)), Backdrops.FloorCarpet.In(Palette.Teal.Lighter(0.25f)), floorY: -150)
            .With(Props.WindowNight, at: (350, 450), scale: 0.9f)
            .With(Props.Rug.In(Palette.Violet), at: (-90, -520), scale: 1.1f)
            .With(Art("monitor"), Monitor)
            .With(Art("tv-set"), BigTv);
        var concert = Concert();
        mainBG = Add(closeTVs.With(concert, BigTv).With(concert, Monitor + (0, 120) - TvScreen.Centre * MonitorScale, MonitorScale));
        AddGroup(BigTv + (0, 306)).Named("tv").WithBox((600, 410));
        AddGroup(Monitor + (0, 120)).WithBox((220, 180));
        AddArea(BigTv + PowerButton, size: (120, 120)).Named("power button").OnTap(ClickButton);
        AddViewers();
        AddTool("remote", at: (-150, -500), turn: -25);
        AddTool("mallet", at: (100, -510), turn: 30);
        AddTool("slipper", at: (-10, -320), turn: 0);
    }

    private void AddViewers()
    {
        var granny = Cast.Granny with { Skin = Skins.Brown, Outfit = Outfit.Gown(Palette.Pink) with { Pattern = Pattern.Dots } };
        var fan = Cast.Sami with { Outfit = Outfit.Hoodie(Palette.Orange, Palette.Blue) with { Shoes = Palette.White } };
        var din = AddFamily(
            granny with { Mood = Mood.Straining, Arms = Arm.OnCheek with { Hand = (104, -24) } },
            fan with { Mood = Mood.Laughing, Pose = Pose.Jumping }).ShownUntilWon();
        din.Add(Props.MusicNote, at: (50, 440)).Playing(Motions.Sway(12, 0.6f));
        din.Add(Props.MusicNote.In(Palette.Coral), at: (270, 250), scale: 0.7f).Playing(Motions.Bob(20, 0.5f));
        din.Add(Props.LightningBolt, at: (-460, 430), scale: 0.7f).Turned(30).Playing(Motions.Pulse(1.2f, 0.5f));
        AddFamily(
            granny with { Mood = Mood.Happy, Arms = Arm.OnBelly },
            fan with { Mood = Mood.Crying, Pose = Pose.Astride, Arms = Arm.OnCheek }).HiddenUntilWon();
    }

    private Sprite Concert()
    {
        var lights = Pen.Draw(pen =>
        {
            pen.Box(0, 0, 420, 340, 0, Palette.Violet, line: 0);
            pen.Fill("M-210-170h70L60 170H-130ZM210-170h-70L-60 170H130Z", Palette.Sky.Faded(0.7f));
        });
        var rocker = Cast.Kenji with { Hair = Hair.Mohawk, HairColor = Palette.Green, Outfit = Outfit.Tank(Palette.Slate) };
        var solo = (rocker with { Mood = Mood.Shouting, LeftArm = Arm.Up, RightArm = Arm.Hold }).Holding(Art("guitar").Placed((-120, -44), turn: 20));
        return lights.With(solo, at: (0, -290), scale: 0.64f).Placed(TvScreen.Centre).Cropped(TvScreen, corner: 40);
    }

    private Node AddFamily(Figure granny, Figure fan)
    {
        var family = AddGroup().Untouchable();
        family.Add(granny, at: (370, -520), scale: 1.05f);
        family.Add(fan, at: (-385, -600), scale: 0.95f);
        return family;
    }

    private void AddTool(string name, Vec2 at, float turn) => Add(Art(name).Placed(turn: turn), at).Named(name).Collidable((90, 90)).OnDrag(DraggableOnDrag);
}
