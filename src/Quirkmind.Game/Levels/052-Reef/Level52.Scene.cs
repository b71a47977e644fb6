/*
 * Paints the reef and hides four objects in it. Compose hands AddSearch the background, the
 * foreground and each object with its place. Reef stacks wreck, plants and animals into a single
 * picture and then folds the shoal over it, while Foreground stays a separate picture. The hiding
 * places depend on the scenery: the shuttlecock at (345, 420), for one, is ringed by jellyfish.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level52
{
    /// <summary>
    /// These places surround the whistle at (-335, 408); its nearest fish are at (-250, 480) and
    /// (-420, 320), so a move here changes how well it hides.
    /// </summary>
    private static readonly Vec2[] Shoal =
        [(-450, 540), (-310, 570), (-160, 560), (-250, 480), (-90, 470), (-460, 420), (-200, 385), (-55, 370), (-420, 320), (-270, 300), (-130, 280)];

    protected override void Compose() => AddSearch(Reef(), Foreground(),
        new("shuttlecock", Art("shuttlecock"), At: (345, 420), Scale: 0.72f, Turn: -10),
        new("whistle", Art("whistle"), At: (-335, 408), Scale: 0.72f, Turn: 8),
        new("watch", Art("watch"), At: (284, -106), Turn: 7),
        new("fork", Props.Fork, At: (-312, -320), Scale: 0.95f, Turn: -8));

    private Sprite Reef()
    {
        var (jellyfish, coral) = (Art("jellyfish"), Art("coral"));
        var pale = jellyfish.In(Palette.Violet.Lighter(0.5f));
        // Later parts cover earlier ones. The gold joins the chest before the chest is scaled, so
        // its offset of 132 shrinks to about 98.
        var reef = Art("water")
            .With(Props.Kelp, at: (490, -200), scale: 1.1f)
            .With(Props.Kelp.Mirrored(), at: (-480, -210), scale: 1.05f)
            .With(Props.Kelp, at: (-120, -220), scale: 0.7f)
            .With(Art("wreck"), at: (190, -250), turn: 7)
            .With(Props.Rock, at: (-350, -270), scale: 1.1f)
            .With(Art("octopus"), at: (-310, 60), scale: 1.05f, turn: 8)
            .With(jellyfish, at: (110, 540), scale: 0.8f, turn: 12)
            .With(pale, at: (270, 560), scale: 0.7f, turn: -8)
            .With(jellyfish, at: (440, 560), scale: 0.75f, turn: -14)
            .With(pale, at: (100, 370), scale: 0.6f, turn: 10)
            .With(jellyfish, at: (230, 400), scale: 0.66f, turn: 6)
            .With(pale, at: (465, 400), scale: 0.66f, turn: -6)
            .With(jellyfish, at: (370, 300), scale: 0.55f, turn: 8)
            .With(Props.ReefFish.In(Palette.Orange).Mirrored(), at: (-30, 170))
            .With(Props.ReefFish.In(Palette.Teal).Mirrored(), at: (400, 160), scale: 0.85f)
            .With(coral, at: (-450, -440), scale: 0.95f)
            .With(coral.Mirrored(), at: (-190, -420), scale: 0.8f)
            .With(Props.SeaChest.With(Props.GoldHeap, at: (0, 132)), at: (290, -440), scale: 0.74f)
            .With(Props.Crab, at: (30, -420))
            .With(Props.Starfish, at: (-370, -170), scale: 0.7f, turn: 20);
        // Each step takes the picture so far and returns it with one more fish, so the shoal lies
        // over the whole reef; an empty array would give the reef unchanged.
        return Shoal.Aggregate(reef, (picture, at) => picture.With(Props.ReefFish, at, scale: 0.78f, turn: 8));
    }

    private Sprite Foreground() => Props.Kelp.Placed((470, -480), scale: 0.7f)
        .With(Art("coral").In(Palette.Orange), at: (-310, -490), scale: 0.5f)
        .With(Props.Starfish.In(Palette.Pink), at: (140, -300), scale: 0.5f);
}
