namespace Quirkmind.Game.Levels;

/// <summary>An explorer with a torch stands before a row of gates, each with its answer above it.</summary>
public abstract class GateLevel(string hint, string endText) : Level("Which gate should he choose to survive?", hint, endText)
{
    private static readonly Figure Explorer = Cast.Ben with
    {
        Outfit = Outfit.Shirt(Palette.Yellow.Darker(0.1f), Palette.Wood) with { Belt = Palette.Ink },
        Mood = Mood.Worried,
        Gaze = Gaze.Up,
        LeftArm = Arm.OnChin,
        RightArm = Arm.Offer,
    };

    private Node armRootTransform;

    protected override void Begin() => armRootTransform.TurnTo(8, 2).Yoyo();

    /// <summary>Puts the explorer in the hall, and over each gate an answer that he reacts to. A tap on the gate presses it too.</summary>
    protected void AddExplorer(Node hall, float x, Choice safe, params float[] gates)
    {
        var body = Explorer.Without(Parts.RightArm);
        var man = hall.Add(body, at: (x, -600), scale: 0.9f);
        var shoulder = Explorer.Shoulder(Side.Right);
        armRootTransform = man.AddGroup(shoulder);
        armRootTransform.Add(Explorer.Only(Parts.RightArm).Holding(Props.Torch), at: -shoulder);

        foreach (var button in AddChoices(safe, gates))
        {
            button.Y = 566;
            button.Reparent(hall);
            button.AddArea(at: (0, -300), size: (320, 480)).Named($"gate {button.Name}");
            button.OnTap(() => man.Sprite = body with { Mood = IsPlaying ? Mood.Scared : Mood.Laughing });
        }
    }
}
