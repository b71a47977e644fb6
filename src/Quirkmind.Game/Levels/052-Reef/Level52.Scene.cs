namespace Quirkmind.Game.Levels;

public sealed partial class Level52
{
    private static readonly Vec2[] Shoal = [(-440, 520), (-290, 555), (-140, 510), (-340, 440), (-455, 370), (-310, 320), (-150, 300), (-60, 400)];

    protected override void Compose()
    {
        var (jellyfish, coral) = (Art("jellyfish"), Art("coral"));
        var reef = Art("water")
            .With(Props.Kelp, at: (490, -200), scale: 1.1f)
            .With(Props.Kelp.Mirrored(), at: (-480, -210), scale: 1.05f)
            .With(Props.Kelp, at: (-120, -220), scale: 0.7f)
            .With(Art("wreck"), at: (190, -250), turn: 7)
            .With(Props.Rock, at: (-350, -270), scale: 1.1f)
            .With(Art("octopus"), at: (-310, 60), scale: 1.05f, turn: 8)
            .With(jellyfish, at: (130, 510), scale: 0.9f, turn: 12)
            .With(jellyfish.In(Palette.Violet.Lighter(0.5f)), at: (300, 540), scale: 0.75f, turn: -8)
            .With(jellyfish, at: (465, 500), scale: 0.8f, turn: -14)
            .With(jellyfish.In(Palette.Violet.Lighter(0.5f)), at: (270, 370), scale: 0.7f, turn: 6)
            .With(Props.ReefFish.In(Palette.Orange).Mirrored(), at: (-30, 170))
            .With(Props.ReefFish.In(Palette.Teal).Mirrored(), at: (400, 160), scale: 0.85f)
            .With(coral, at: (-450, -440), scale: 0.95f)
            .With(coral.Mirrored(), at: (-190, -420), scale: 0.8f)
            .With(Art("chest"), at: (290, -440))
            .With(Art("crab"), at: (30, -420))
            .With(Props.Starfish, at: (-370, -170), scale: 0.7f, turn: 20);
        reef = Shoal.Aggregate(reef, (picture, at) => picture.With(Props.ReefFish, at, scale: 0.78f, turn: 8));

        var foreground = Props.Kelp.Placed((470, -480), scale: 0.7f)
            .With(coral.In(Palette.Orange), at: (-310, -490), scale: 0.5f)
            .With(Props.Starfish.In(Palette.Pink), at: (140, -300), scale: 0.5f);

        AddSearch(reef, foreground,
            new("umbrella", Art("umbrella"), At: (420, 320), Scale: 0.8f, Turn: -12),
            new("banana", Art("banana"), At: (-200, 412), Scale: 0.8f, Turn: 8),
            new("doughnut", Props.Doughnut, At: (284, -115), Scale: 0.78f),
            new("fork", Art("fork"), At: (-312, -320), Scale: 0.95f, Turn: -8));
    }
}
