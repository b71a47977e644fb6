/*
 * Builds the street in front of the bank with the two strangers, each made as a disguised node and
 * a hidden unmasked one on the same spot. Compose adds the officer and the robber first, then the
 * answers and the loose coat over the officer. It also places the marks that SkirtUp measures
 * between and the one where the coat ends up. AddFlyingDisguise hangs the wig and banknotes on the
 * hidden robber, so they appear only with him.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level121
{
    private const float Size = 1.12f;

    private static readonly Vec2 RobberSpot = (-260, -460), OfficerSpot = (270, -460);
    private static readonly Arm InPockets = new((-4, -130), Grip.Fist);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarCity, Backdrops.GroundPavement.In(Palette.Wood.Lighter(0.55f)), horizonY: -230)
            .With(Art("bank"), at: (0, -245))
            .With(Art("banknote"), at: (30, -290), scale: 0.7f, turn: 10)
            .With(Art("banknote"), at: (-40, -370), scale: 0.8f, turn: -14)
            .With(Art("banknote"), at: (40, -440), scale: 0.9f, turn: 20));
        Add(Art("alarm"), at: (0, 325), scale: 0.85f).Playing(Motions.Sway(8, 0.3f));
        AddOfficer();
        AddRobber();

        // Choice A is the first answer and stands under the robber, so its index is 0.
        tick = AddAnswers(right: Choice.A, RobberSpot.X, OfficerSpot.X)[0];
        skirtStart = AddGroup(OfficerSpot);
        skirtEndGo = AddGroup(at: (10, -640));
        skirt = Add(Art("coat").Placed(scale: Size), OfficerSpot).Named("coat").OnDrop(SkirtUp);
        // As a child of the coat this follows the drag, while skirtStart stays at the officer's
        // place.
        skirtEnd = skirt.AddGroup();
    }

    private void AddRobber()
    {
        var robber = Cast.Prisoner with { Skin = Skins.Fair, Hair = Hair.Bald, Lipstick = Palette.Crimson };
        var lady = robber with { Feminine = true, Beard = Beard.None, Hair = Hair.Bun, HairColor = HairColors.Grey, Eyewear = Eyewear.Glasses };
        lady = lady with { Outfit = Outfit.Dress(Palette.Violet, Pattern.Dots), Gaze = Gaze.Right, Arms = InPockets };
        manFalse = Add(lady.Sprite.With(Props.Handbag, at: (-168, 58), scale: 0.75f), RobberSpot, Size);
        // A decoy: it can be dragged, but a drop only slides it back to the robber's origin in 0.3
        // seconds and finds no evidence.
        manFalse.Add(Art("coat").In(Palette.Pink)).Named("pink coat")
            .Catchable()
            .OnDrop(coat => coat.MoveTo(Vec2.Zero, 0.3f));

        var surrendering = robber with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.Up };
        manTrue = Add(surrendering.Sprite.With(Props.Handbag, at: (-168, 66), scale: 0.75f, turn: 24), RobberSpot, Size).Named("robber").Hidden();
        AddFlyingDisguise(lady);
    }

    private void AddOfficer()
    {
        var officer = Cast.Officer with { Skin = Skins.Brown, Beard = Beard.Moustache };
        var arresting = officer with { Pose = Pose.Astride, Mood = Mood.Shouting, Gaze = Gaze.Left, LeftArm = Arm.Point, RightArm = Arm.Hold };
        policeMan1 = Add(officer with { Hat = Hat.Fedora, Eyewear = Eyewear.Sunglasses, Mood = Mood.Suspicious, Arms = InPockets }, OfficerSpot, Size);
        policeMan2 = Add(arresting.Holding(Art("handcuffs").Placed((0, -26))), OfficerSpot, Size).Hidden();
    }

    private void AddFlyingDisguise(Figure lady)
    {
        // Shifting the hair by minus the head position centres it on its own origin, so it turns
        // about itself and still starts on the head.
        Throw(lady.Only(Parts.Hair).Sprite.Placed(-lady.Head), from: lady.Head, to: (-40, 750), turn: 24);
        Throw(Art("banknote"), from: lady.Belly, to: (-160, 330), turn: 30);
        Throw(Art("banknote"), from: lady.Belly, to: (150, 290), turn: -35);
        Throw(Art("banknote"), from: lady.Belly, to: (-150, 190), turn: -20);

        // Points are in the robber's own space, scaled by 1.12. The hair's end at y = 750 is
        // therefore -460 + 840 = 380 on the stage.
        void Throw(Sprite thing, Vec2 from, Vec2 to, float turn) => manTrue.Add(thing, from)
            .Playing(node => new Clip(0.5f, ease: Ease.OutQuad).Move(node, (0, from), (0.5f, to)).Turn(node, (0, 0), (0.5f, turn)));
    }
}
