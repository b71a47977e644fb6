using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Toolkit;

/// <summary>Shows the question and the draggable word that were made for the player's language.</summary>
public sealed class CustomQuestionText : GameComponent
{
    private readonly Dictionary<Language, (Node? Question, Node? Word)> _pairs = [];

    public Node? engQuestionText { get => PairOf(Language.English).Question; set => _pairs[Language.English] = (value, PairOf(Language.English).Word); }
    public Node? engDraggableText { get => PairOf(Language.English).Word; set => _pairs[Language.English] = (PairOf(Language.English).Question, value); }
    public Node? trQuestionText { get => PairOf(Language.Turkish).Question; set => _pairs[Language.Turkish] = (value, PairOf(Language.Turkish).Word); }
    public Node? trDraggableText { get => PairOf(Language.Turkish).Word; set => _pairs[Language.Turkish] = (PairOf(Language.Turkish).Question, value); }
    public Node? frQuestionText { get => PairOf(Language.French).Question; set => _pairs[Language.French] = (value, PairOf(Language.French).Word); }
    public Node? frDraggableText { get => PairOf(Language.French).Word; set => _pairs[Language.French] = (PairOf(Language.French).Question, value); }
    public Node? spQuestionText { get => PairOf(Language.Spanish).Question; set => _pairs[Language.Spanish] = (value, PairOf(Language.Spanish).Word); }
    public Node? spDraggableText { get => PairOf(Language.Spanish).Word; set => _pairs[Language.Spanish] = (PairOf(Language.Spanish).Question, value); }
    public Node? gerQuestionText { get => PairOf(Language.German).Question; set => _pairs[Language.German] = (value, PairOf(Language.German).Word); }
    public Node? gerDraggableText { get => PairOf(Language.German).Word; set => _pairs[Language.German] = (PairOf(Language.German).Question, value); }
    public Node? rusQuestionText { get => PairOf(Language.Russian).Question; set => _pairs[Language.Russian] = (value, PairOf(Language.Russian).Word); }
    public Node? rusDraggableText { get => PairOf(Language.Russian).Word; set => _pairs[Language.Russian] = (PairOf(Language.Russian).Question, value); }
    public Node? porQuestionText { get => PairOf(Language.Portuguese).Question; set => _pairs[Language.Portuguese] = (value, PairOf(Language.Portuguese).Word); }
    public Node? porDraggableText { get => PairOf(Language.Portuguese).Word; set => _pairs[Language.Portuguese] = (PairOf(Language.Portuguese).Question, value); }
    public Node? jpQuestionText { get => PairOf(Language.Japanese).Question; set => _pairs[Language.Japanese] = (value, PairOf(Language.Japanese).Word); }
    public Node? jpDraggableText { get => PairOf(Language.Japanese).Word; set => _pairs[Language.Japanese] = (PairOf(Language.Japanese).Question, value); }
    public Node? krQuestionText { get => PairOf(Language.Korean).Question; set => _pairs[Language.Korean] = (value, PairOf(Language.Korean).Word); }
    public Node? krDraggableText { get => PairOf(Language.Korean).Word; set => _pairs[Language.Korean] = (PairOf(Language.Korean).Question, value); }
    public Node? ıtQuestionText { get => PairOf(Language.Italian).Question; set => _pairs[Language.Italian] = (value, PairOf(Language.Italian).Word); }
    public Node? ıtDraggableText { get => PairOf(Language.Italian).Word; set => _pairs[Language.Italian] = (PairOf(Language.Italian).Question, value); }

    /// <summary>Gives a language its question and word, as the members named after the languages do.</summary>
    public void Set(Language language, Node? question, Node? word) => _pairs[language] = (question, word);

    protected override void Started()
    {
        if (!StoredLanguage.IsSelectable())
            return;

        foreach (var (language, (question, word)) in _pairs)
        {
            question?.Shown = language == StoredLanguage;
            word?.Shown = language == StoredLanguage;
        }
    }

    private (Node? Question, Node? Word) PairOf(Language language) => _pairs.GetValueOrDefault(language);
}
