using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Levels;

public enum Choice { A, B, C, D, E }

// What a level's scene is written with. Positions are on the stage: x from -540 to 540, y from -640 up to 640.
public abstract partial class Level
{
    private const float AnswerRow = -548;

    private static readonly SKColor[] AnswerColors = [Palette.Coral, Palette.Teal, Palette.Blue, Palette.Orange, Palette.Violet];

    private readonly List<Node> _answers = [];

    internal void ComposeOn(Node root)
    {
        // In this order, so that the texts are handed over before they are translated.
        root.Attach(this);
        root.Attach(new TextController());
        Compose();
    }

    /// <summary>Adds the scene's objects, back to front, and wires them to the level's handlers.</summary>
    protected abstract void Compose();

    /// <summary>An SVG file from the level's own folder.</summary>
    protected SvgSprite Art(string name)
    {
        var folder = LevelCatalog.FolderOf(LevelCatalog.NumberOf(GetType()));
        return Drawings.Load(Resources.Paths.FirstOrDefault(path => path.StartsWith(folder) && path.EndsWith($"/{name}.svg")) ?? $"{folder}*/{name}.svg");
    }

    protected Node Add(Sprite sprite, Vec2 at = default, float scale = 1) => Node.Add(sprite, at, scale);

    protected Node AddGroup(Vec2 at = default) => Node.AddGroup(at);

    protected Node AddArea(Vec2 at, Vec2 size) => Node.AddArea(at, size);

    /// <summary>Darkens all that was added before it. Presses pass through.</summary>
    protected Node AddShade(float darkness = 0.7f) => Node.AddBlock(Stage.Area, Palette.Ink.Faded(darkness)).Untouchable();

    /// <summary>Adds lettered answer buttons, named by their letter, at each x along the foot of the stage.</summary>
    protected Node[] AddAnswers(Action<Node> pressed, params float[] xs) => AddAnswers((_, button) => pressed(button), xs);

    /// <summary>Answers that need no clue: the right one finishes the level at once.</summary>
    protected Node[] AddChoices(Choice right, params float[] xs)
    {
        var choices = Node.Attach(new ChoiceController());
        return AddAnswers(right, choices.Right, choices.Wrong, xs);
    }

    protected Node[] AddAnswers(Choice right, Action<Node> onRight, Action<Node> onWrong, params float[] xs) =>
        AddAnswers((choice, button) => (choice == right ? onRight : onWrong)(button), xs);

    /// <summary>Gives the level a hint panel of its own, with a picture under the hint's text.</summary>
    protected void AddHintPanel(Sprite picture) => HintPanel.AddCustom(Node, levelHint, picture);

    private Node[] AddAnswers(Action<Choice, Node> pressed, float[] xs)
    {
        xs = xs.Length > 0 ? xs : [-330, 0, 330];
        var buttons = new Node[xs.Length];
        foreach (var (index, x) in xs.Index())
        {
            var letter = ((Choice)index).ToString();
            var size = new Vec2(xs.Length > 4 ? 164 : 190, 120);
            buttons[index] = Node.AddButton(letter, AnswerColors[index], size, (x, AnswerRow), () => pressed((Choice)index, buttons[index]));
            buttons[index].AddLabel(letter, Vec2.Zero, size, 76, Palette.White, Palette.Ink);
        }
        _answers.AddRange(buttons);
        return buttons;
    }
}
