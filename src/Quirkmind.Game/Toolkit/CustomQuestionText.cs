namespace Quirkmind.Game.Toolkit;

/// <summary>Shows the question and the draggable word that were made for the player's language.</summary>
public sealed class CustomQuestionText : GameComponent
{
    public Node? engQuestionText { get; set; }
    public Node? engDraggableText { get; set; }
    public Node? trQuestionText { get; set; }
    public Node? trDraggableText { get; set; }
    public Node? frQuestionText { get; set; }
    public Node? frDraggableText { get; set; }
    public Node? spQuestionText { get; set; }
    public Node? spDraggableText { get; set; }
    public Node? gerQuestionText { get; set; }
    public Node? gerDraggableText { get; set; }
    public Node? rusQuestionText { get; set; }
    public Node? rusDraggableText { get; set; }
    public Node? porQuestionText { get; set; }
    public Node? porDraggableText { get; set; }
    public Node? jpQuestionText { get; set; }
    public Node? jpDraggableText { get; set; }
    public Node? krQuestionText { get; set; }
    public Node? krDraggableText { get; set; }
    public Node? ıtQuestionText { get; set; }
    public Node? ıtDraggableText { get; set; }

    protected override void Started()
    {
        (Language Language, Node? Question, Node? Word)[] pairs =
        [
            (Language.English, engQuestionText, engDraggableText),
            (Language.Turkish, trQuestionText, trDraggableText),
            (Language.French, frQuestionText, frDraggableText),
            (Language.Spanish, spQuestionText, spDraggableText),
            (Language.German, gerQuestionText, gerDraggableText),
            (Language.Russian, rusQuestionText, rusDraggableText),
            (Language.Portuguese, porQuestionText, porDraggableText),
            (Language.Japanese, jpQuestionText, jpDraggableText),
            (Language.Korean, krQuestionText, krDraggableText),
            (Language.Italian, ıtQuestionText, ıtDraggableText),
        ];
        if (!StoredLanguage.IsSelectable())
            return;

        foreach (var (language, question, word) in pairs)
        {
            question?.Shown = language == StoredLanguage;
            word?.Shown = language == StoredLanguage;
        }
    }
}
