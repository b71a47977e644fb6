/*
 * Builds a dusk sea with three swimmers and a small sailboat near the horizon. Swimmers, fins and
 * boat go into container1, and the same three figures aboard a large boat go into container2,
 * which starts hidden. Tapping the sailboat runs ClickShip, which swaps the two, so anything that
 * must vanish at the rescue belongs in container1.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level100
{
    private static readonly Figure Granny = Cast.Granny with { Hat = Hat.SunHat, Outfit = Outfit.Jumper(Palette.Yellow) };
    private static readonly Figure Cook = Cast.Gus with { Skin = Skins.Brown, Beard = Beard.Moustache, Hat = Hat.Chef, Outfit = Outfit.Shirt(Palette.White) };
    private static readonly Figure Boy = Cast.Timmy with { Outfit = Outfit.Tee(Palette.Green) };
    private static readonly Arm Flail = new((124, 56), Grip.Open) { Elbow = (84, -34) };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDusk, far: null, Backdrops.Sea, horizonY: 250)
            .With(Props.Cloud, at: (-380, 540), scale: 0.6f)
            .With(Props.Cloud, at: (130, 560), scale: 0.45f)
            .With(Art("wreck"), at: (-300, 170), scale: 0.95f));
        AddCastaways();
        AddRescue();
        AddAnswers(WrongAnswer, -335, 0, 345);
    }

    private void AddCastaways()
    {
        // Set before the swimmers are made, because AddSwimmer adds to this group.
        container1 = AddGroup();
        container1.Add(Art("sails").With(Art("hull")), at: (350, 240), scale: 0.24f).Named("sailboat").WithArea((900, 950), at: (0, 420)).OnTap(ClickShip);
        container1.Add(Props.Fin.Mirrored(), at: (-400, 10), scale: 0.7f);
        container1.Add(Props.Fin, at: (330, 40), scale: 0.9f).Playing(Motions.Bob(8, 1.3f));
        AddSwimmer(Cook with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.Wave }, Art("plank"), at: (0, -200), bobSeconds: 2.2f);
        AddSwimmer(Granny with { Mood = Mood.Shouting, Arms = Flail }, Art("swim-ring").In(Palette.Coral), at: (-335, -400), bobSeconds: 1.8f);
        AddSwimmer(Boy with { Mood = Mood.Crying, Arms = Flail }, Art("swim-ring").In(Palette.Yellow), at: (345, -400), bobSeconds: 1.5f);
    }

    private void AddRescue()
    {
        // Layers run from back to front: the hull comes last so that it covers the passengers'
        // legs.
        var rescue = Art("sails").Placed((0, 40))
            .With(Granny with { Mood = Mood.Laughing, Arms = Flail }, at: (-240, 0), scale: 0.56f)
            .With(Cook with { Mood = Mood.Laughing, Arms = Flail }, at: (20, 0), scale: 0.56f)
            .With(Boy with { Mood = Mood.Happy, Arms = Flail }, at: (260, 24), scale: 0.62f)
            .With(Art("hull"));

        // At this height the tick lands on the hull, below their faces.
        container2 = AddGroup(at: (-250, 0)).Named("rescue").Hidden();
        // The boat starts at x 140 (390 - 250), and ClickShip's slide of the group to x -500
        // carries it to x -110.
        container2.Add(rescue, at: (390, -290));
    }

    private void AddSwimmer(Figure swimmer, Sprite support, Vec2 at, float bobSeconds)
    {
        // Cuts the figure 10 below the belly, then shifts the belly to the origin, so that the
        // support, drawn over it there, hides the cut.
        var aboveWater = swimmer.Sprite.Cropped(swimmer.Sprite.Bounds with { Bottom = swimmer.Belly.Y - 10 }).Placed(-swimmer.Belly);
        container1.Add(aboveWater.With(support), at, scale: 0.95f).Playing(Motions.Bob(12, bobSeconds));
    }
}
