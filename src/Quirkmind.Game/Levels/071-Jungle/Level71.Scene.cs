namespace Quirkmind.Game.Levels;

public sealed partial class Level71
{
    protected override void Compose()
    {
        Add(Art("jungle")
            .With(Art("fern"), at: (-250, -210), scale: 0.7f)
            .With(Art("fern"), at: (440, -660), turn: 12)
            .With(Props.Flowers.In(Palette.Coral), at: (220, -620), scale: 0.7f));

        var tiger = Art("tiger-body").With(Art("tiger-head"), at: (-110, 260), scale: 1.05f, turn: 10);
        tigerObject = Add(tiger, at: (320, -235), scale: 0.95f).Named("tiger").WithBox();
        var brawl = Art("paw").Placed((190, -110), turn: -30)
            .With(Art("paw"), at: (-210, -100), turn: 205)
            .With(Art("snake"), at: (-130, 170), turn: 10)
            .With(Props.DustCloud)
            .With(Art("tiger-head"), at: (130, 150), scale: 0.9f, turn: 18);
        fightObject = Add(brawl, at: (260, -50), scale: 0.95f).Named("fight").Playing(Motions.Bob(24, 0.2f)).Hidden();

        var explorer = Cast.Nina with
        {
            HairColor = HairColors.Red,
            Hat = Hat.Fedora,
            HatColor = Palette.Teal,
            Outfit = Outfit.Tee(Palette.Yellow, Palette.Wood) with { Bottom = Bottom.Shorts, Belt = Palette.Ink },
        };
        var place = new Vec2(-80, -600);
        girlScaredObject = Add(explorer with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek }, place, scale: 0.88f)
            .Named("girl").Playing(Motions.Bob(4, 0.14f));

        // Shifted so that she runs along the path and not up the tree.
        var path = AddGroup(at: (0, -770));
        var runner = (explorer with { Mood = Mood.Laughing, Pose = Pose.Running }).Sprite.With(Props.Puff, at: (-400, 70), scale: 0.7f);
        girlRunnerObject = path.Add(runner, place - path.Position, scale: 0.88f).Mirrored().Hidden();

        // Picked up again, the snake must not be pulled out of the hand by its own way home.
        draggableObject = Add(Art("snake"), Refuge).Named("snake").Collidable((180, 200))
            .Catchable().OnDrop(DraggableSnakePointerUp);
    }
}
