using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Levels;

/// <summary>Neither family is poor until the word is dragged off the quiz board and dropped on one.</summary>
public sealed partial class Level74() : Level(
    question: "Who is poor?",
    hint: "Drag the word 'POOR' on to the families.",
    endText: "A bad pun.")
{
    private Node family1Object, family2Object;

    protected override Ending Ending => new(FirstWait: 0.7f);

    public void DraggableTextPointerUp(CollidableObject draggableText)
    {
        if (draggableText.CollidedObject is not { } poor || (poor != family1Object && poor != family2Object))
            return;

        var rich = poor == family1Object ? family2Object : family1Object;
        draggableText.Node.Hide();
        if (Languages.Offered(StoredLanguage)?.Level74 is { } words)
            (LabelOf(poor).Text, LabelOf(rich).Text) = (words.Poor, words.Rich);
        poor.Sprite = InRags(FamilyAt(poor));
        rich.Sprite = InRiches(FamilyAt(rich));
        LevelEndAnimation(poor);
    }

    public void WrongAnswer(Node wrongButton) => Cross(wrongButton);

    private static Label LabelOf(Node family) => family.Children[0].Get<Label>();

    private Family FamilyAt(Node place) => place == family1Object ? Reds : Teals;
}
