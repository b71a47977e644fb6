namespace Quirkmind.Game.Levels;

/// <summary>Neither family is poor until the word is dragged off the quiz board and dropped on one.</summary>
public sealed partial class Level74() : Level(
    question: "Who is poor?",
    hint: "Drag the word 'POOR' on to the families.",
    endText: "A bad pun.")
{
    private static readonly Dictionary<Language, (string Poor, string Rich)> Words = new()
    {
        [Language.Turkish] = ("FAKİR", "ZENGİN"),
        [Language.English] = ("POOR", "RICH"),
        [Language.Spanish] = ("POBRE", "RICA"),
        [Language.German] = ("ARM", "REICH"),
        [Language.Portuguese] = ("POBRE", "RICA"),
        [Language.French] = ("PAUVRES", "RICHES"),
        [Language.Japanese] = ("貧しい", "リッチ"),
        [Language.Korean] = ("가난한", "풍부한"),
        [Language.Italian] = ("POVERA", "RICCA"),
        [Language.Russian] = ("БЕДНЫХ", "БОГАТЫЙ"),
    };

    private Node family1Object, family2Object;

    protected override Ending Ending => new(FirstWait: 0.7f);

    public void DraggableTextPointerUp(CollidableObject draggableText)
    {
        if (draggableText.CollidedObject is not { } poor || (poor != family1Object && poor != family2Object))
            return;

        var rich = poor == family1Object ? family2Object : family1Object;
        draggableText.Node.Hide();
        if (Words.TryGetValue(StoredLanguage, out var words))
            (LabelOf(poor).Text, LabelOf(rich).Text) = words;
        poor.Sprite = InRags(FamilyAt(poor));
        rich.Sprite = InRiches(FamilyAt(rich));
        LevelEndAnimation(poor);
    }

    public void WrongAnswer(Node wrongButton) => Cross(wrongButton);

    private static Label LabelOf(Node family) => family.Children[0].Get<Label>();

    private Family FamilyAt(Node place) => place == family1Object ? Reds : Teals;
}
