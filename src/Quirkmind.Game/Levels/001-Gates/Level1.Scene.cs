namespace Quirkmind.Game.Levels;

public sealed partial class Level1
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallStone, Backdrops.FloorStone, floorY: 0)
            .With(Art("blizzard").With(Props.Gate.In(Palette.Sky.Lighter())), at: (-354, 0))
            .With(Art("spikes").With(Props.Gate))
            .With(Art("inferno").With(Props.Gate.In(Palette.Wood)), at: (354, 0))
            .With(Props.Barrel, at: (420, -520), scale: 0.9f)
            .With(Props.Rock, at: (-400, -330), scale: 0.6f));

        var explorer = Cast.Ben with
        {
            Outfit = Outfit.Shirt(Palette.Yellow.Darker(0.1f), Palette.Wood) with { Belt = Palette.Ink },
            Mood = Mood.Worried,
            Gaze = Gaze.Up,
            LeftArm = Arm.OnChin,
            RightArm = Arm.Offer,
        };
        var man = Add(explorer.Without(Parts.RightArm), at: (-90, -600), scale: 0.9f);
        var shoulder = explorer.Shoulder(Side.Right);
        armRootTransform = man.AddGroup(shoulder);
        armRootTransform.Add(explorer.Only(Parts.RightArm).Holding(Props.Torch), at: -shoulder);

        foreach (var button in AddChoices(right: Choice.A, -354, 0, 354))
        {
            button.Y = 566;
            button.OnTap(() => man.Sprite = explorer.Without(Parts.RightArm) with { Mood = IsPlaying ? Mood.Scared : Mood.Laughing });
        }
    }
}
