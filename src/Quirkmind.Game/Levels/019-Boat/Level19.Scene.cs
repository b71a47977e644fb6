/*
 * Builds the sea, the boat and the things to drag, and wires their contacts to the rules of the
 * level. The boat's parts are children of one scaled group, so they share its coordinates, while
 * the sea boxes belong to the stage. BuildBoat runs first, and AddTools last, which puts the
 * bucket and plug over the hull.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level19
{
    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDusk, null, Backdrops.Sea.In(Palette.Blue.Towards(Palette.Teal, 0.35f)), horizonY: 90)
            .With(Art("iceberg"), at: (280, 80), scale: 1.05f)
            .With(Props.Cloud.In(Palette.Pink.Lighter(0.6f)), at: (-400, 550), scale: 0.55f));
        Add(Props.Fin, at: (-330, -560)).Playing(Motions.Bob());
        Add(Props.Fin.Mirrored(), at: (360, -520), scale: 0.8f).Playing(Motions.Bob(seconds: 2.1f));

        var boat = AddGroup(at: (0, -130)).Scaled(0.88f);
        BuildBoat(boat);
        AddWaters(boat);
        AddTools(boat);
    }

    private void BuildBoat(Node boat)
    {
        boat.Add(Art("boat-inside"));
        var dress = Outfit.Dress(Palette.Violet, Pattern.Dots) with { Shoes = Palette.Yellow };
        var girl = Cast.Pia with { Skin = Skins.Fair, HairColor = HairColors.Red, Build = Build.Adult, Hat = Hat.Sailor, Outfit = dress };
        GirlSadObject = boat.Add(girl with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek }, at: (-140, -70), scale: 1.14f);
        // Same place and scale as the scared girl, so the swap in LevelEndState changes her mood
        // without moving her.
        girlHappyObject = boat.Add(girl with { Mood = Mood.Laughing, Arms = Arm.Wave }, at: (-140, -70), scale: 1.14f).Named("happy girl").Hidden();
        insideWaterBig = boat.Add(Art("deep-water"));
        insideWaterSmall = boat.Add(Art("shallow-water")).Named("shallow water").Hidden();

        collidablePlugObject = boat.Add(Art("hole"), at: (130, -30)).Named("hole").Collidable((150, 170), at: (0, 30));
        // A child of the hole, hidden until the level is won, when it takes over from the dragged
        // plug.
        seatedPlug = collidablePlugObject.Add(Art("plug"), at: (0, 18)).Hidden();
        waterBubbleAnim = boat.Add(Art("spout"), at: (130, -34)).Playing(Motions.Pulse(1.15f, 0.5f));
        // Added after the girl, the water and the hole so that the boat's side is drawn in front
        // of them.
        boat.Add(Art("hull"));
    }

    private void AddWaters(Node boat)
    {
        // The wrapper and the bilge inside it are switched separately: KovaDokme hides the wrapper
        // while pouring, and turns off the bilge itself when no scoops remain.
        waterCollide = boat.AddGroup();
        // The lambda reads the field when contact happens, by which time it has been assigned.
        collidableWaterInside = waterCollide.AddGroup(at: (-20, -20)).Named("bilge")
            .Collidable((580, 110), onEnter: () => BucketCollideInsideWater(collidableWaterInside));

        collidableSeaBottom = AddGroup();
        AddSea(at: (0, -600), size: (1400, 520));
        AddSea(at: (-600, -70), size: (300, 520));
        AddSea(at: (610, -70), size: (300, 520));
    }

    private void AddSea(Vec2 at, Vec2 size)
    {
        // A local for each box, so that the handler asks this box, and not its neighbours, what
        // touches it.
        var sea = collidableSeaBottom.AddGroup(at);
        sea.Collidable(size, onEnter: () => BucketCollideSea(sea));
    }

    private void AddTools(Node boat)
    {
        // The three pictures hang on one node, so filling and emptying swap the look without
        // disturbing the drag.
        draggableBucket = boat.AddGroup(at: (388, 92)).Named("bucket").WithBox((90, 90)).OnPress(OnPointerDownBucket);
        emptyBucket = draggableBucket.Add(Art("bucket"));
        fullBucket = draggableBucket.Add(Art("bucket").With(Art("bucketful"))).Named("full bucket").Hidden();
        pouringWater = draggableBucket.Add(Art("pour")).Untouchable().Hidden();

        // Its box comes last, so that the hole reports the plug whatever else lies on it.
        draggablePlug = boat.Add(Art("plug"), at: (-392, 72)).Named("plug").WithBox().OnDrop(OnPointerUpPlug);
    }
}
