namespace Quirkmind.Game.Levels;

/// <summary>One of the things to find, and how it lies in the picture.</summary>
public sealed record HiddenObject(string Name, Sprite Sprite, Vec2 At, float Scale = 1, float Turn = 0)
{
    /// <summary>The thing centred on its own origin, at the size and angle that it has in the picture.</summary>
    public Sprite Lying => Sprite.Placed(-Sprite.Bounds.Centre).Placed(scale: Scale, turn: Turn);
}

/// <summary>A busy picture with four things to find, which are pictured along the foot of the stage.</summary>
public abstract class HiddenObjectLevel(string endText, string question = "Find the hidden objects.") : Level(question, hint: "", endText)
{
    private const int ObjectsNeeded = 4;
    private const float SlotRow = -552;
    private const float SmallestTarget = 110;

    private int _hiddenObjectCounter;

    protected override Ending Ending => new(FirstWait: 0.3f);

    public void FoundCorrectObject(Node clickedObject)
    {
        _hiddenObjectCounter++;
        clickedObject.Get<ClickableObject>().isClickable = false;
        Reveal(clickedObject.Children[0]);
        Sfx.PlayEvidenceSound();
        if (_hiddenObjectCounter == ObjectsNeeded)
            LevelEndAnimation(Node);
    }

    /// <summary>Adds the picture, the things in it, their list and a hint panel that shows where they are.</summary>
    /// <param name="inFront">What half hides the things. Presses pass through it.</param>
    protected void AddSearch(Sprite behind, Sprite inFront, params HiddenObject[] things)
    {
        Add(behind);
        var hiding = AddGroup();
        Add(inFront).Untouchable();
        Node.AddBlock(Stage.Area with { Top = SlotRow + 90 }, Palette.Ink);
        Node.AddBlock(Stage.Area with { Top = SlotRow + 83 }, Palette.Cream.Darker(0.07f));

        foreach (var (index, thing) in things.Index())
        {
            var size = thing.Lying.Bounds.Size;
            var node = hiding.Add(thing.Lying, thing.At).Named(thing.Name).WithArea((Math.Max(size.X, SmallestTarget), Math.Max(size.Y, SmallestTarget)));
            node.Add(RingAround(thing)).Collapsed().DrawnOnTop = true;
            var check = AddSlot(thing.Sprite, x: (index - 1.5f) * 240);
            node.OnTap(FoundCorrectObject).OnTap(() => Reveal(check));
        }

        var whole = things.Aggregate(behind, (picture, thing) => picture.With(thing.Lying, thing.At)).With(inFront);
        var marked = things.Aggregate(whole, (picture, thing) => picture.With(RingAround(thing), thing.At));
        AddHintPanel(marked.Cropped(Stage.Area with { Bottom = SlotRow + 90 }));
    }

    private static Sprite RingAround(HiddenObject thing) => Marks.Ring(Math.Max(70, thing.Lying.Bounds.Size.Length * 0.42f));

    private static void Reveal(Node mark) => mark.ScaleTo(1, 0.6f).Eased(Ease.OutQuint);

    /// <returns>The mark that ticks the slot off.</returns>
    private Node AddSlot(Sprite sprite, float x)
    {
        var slot = Add(Ui.Slab(Palette.White, (190, 132), corner: 28, glossy: false), at: (x, SlotRow + 2));
        var scale = Math.Min(160 / sprite.Bounds.Size.X, 110 / sprite.Bounds.Size.Y);
        slot.Add(sprite, -sprite.Bounds.Centre * scale, scale);
        return slot.Add(Icons.Tick.Placed(scale: 0.42f), at: (78, 34)).Collapsed();
    }
}
