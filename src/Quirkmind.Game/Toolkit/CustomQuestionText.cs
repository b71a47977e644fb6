/*
 * Holds a question node and a word node for each language and, on starting, shows the pair of the
 * stored language and hides the others. The language-named properties and Set all write to one
 * dictionary, so they can be mixed freely. Only Started changes visibility, so pairs have to be
 * assigned before it runs.
 */
using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Toolkit;

/// <summary>Shows the question and the draggable word that were made for the player's language.</summary>
public sealed class CustomQuestionText : GameComponent
{
    /// <summary>
    /// A language without an entry reads as a pair of nulls, so the getters need no check of their
    /// own.
    /// </summary>
    private readonly Dictionary<Language, (Node? Question, Node? Word)> _pairs = [];

    /// <summary>
    /// Each setter replaces only its half of the pair, so question and word may be assigned in
    /// either order.
    /// </summary>
    public Node? engQuestionText { get => QuestionOf(Language.English); set => SetQuestion(Language.English, value); }
    public Node? engDraggableText { get => WordOf(Language.English); set => SetWord(Language.English, value); }
    public Node? trQuestionText { get => QuestionOf(Language.Turkish); set => SetQuestion(Language.Turkish, value); }
    public Node? trDraggableText { get => WordOf(Language.Turkish); set => SetWord(Language.Turkish, value); }
    public Node? frQuestionText { get => QuestionOf(Language.French); set => SetQuestion(Language.French, value); }
    public Node? frDraggableText { get => WordOf(Language.French); set => SetWord(Language.French, value); }
    public Node? spQuestionText { get => QuestionOf(Language.Spanish); set => SetQuestion(Language.Spanish, value); }
    public Node? spDraggableText { get => WordOf(Language.Spanish); set => SetWord(Language.Spanish, value); }
    public Node? gerQuestionText { get => QuestionOf(Language.German); set => SetQuestion(Language.German, value); }
    public Node? gerDraggableText { get => WordOf(Language.German); set => SetWord(Language.German, value); }
    public Node? rusQuestionText { get => QuestionOf(Language.Russian); set => SetQuestion(Language.Russian, value); }
    public Node? rusDraggableText { get => WordOf(Language.Russian); set => SetWord(Language.Russian, value); }
    public Node? porQuestionText { get => QuestionOf(Language.Portuguese); set => SetQuestion(Language.Portuguese, value); }
    public Node? porDraggableText { get => WordOf(Language.Portuguese); set => SetWord(Language.Portuguese, value); }
    public Node? jpQuestionText { get => QuestionOf(Language.Japanese); set => SetQuestion(Language.Japanese, value); }
    public Node? jpDraggableText { get => WordOf(Language.Japanese); set => SetWord(Language.Japanese, value); }
    public Node? krQuestionText { get => QuestionOf(Language.Korean); set => SetQuestion(Language.Korean, value); }
    public Node? krDraggableText { get => WordOf(Language.Korean); set => SetWord(Language.Korean, value); }
    /// <summary>
    /// These two names begin with a dotless ı, so a plain i does not refer to them.
    /// </summary>
    public Node? ıtQuestionText { get => QuestionOf(Language.Italian); set => SetQuestion(Language.Italian, value); }
    public Node? ıtDraggableText { get => WordOf(Language.Italian); set => SetWord(Language.Italian, value); }

    /// <summary>Gives a language its question and word, as the members named after the languages do.</summary>
    public void Set(Language language, Node? question, Node? word) => _pairs[language] = (question, word);

    protected override void Started()
    {
        // With no selectable language stored, every node keeps the visibility it already had.
        if (!StoredLanguage.IsSelectable())
            return;

        // If the stored language has no pair, all the nodes here end up hidden. A node shared by
        // two languages would keep whichever result is written last, so each language needs its
        // own.
        foreach (var (language, (question, word)) in _pairs)
        {
            // A missing question or word is skipped, so a language may have just one of them.
            question?.Shown = language == StoredLanguage;
            word?.Shown = language == StoredLanguage;
        }
    }

    private Node? QuestionOf(Language language) => _pairs.GetValueOrDefault(language).Question;

    private Node? WordOf(Language language) => _pairs.GetValueOrDefault(language).Word;

    /// <summary>
    /// Reads the word back before storing, since the tuple is replaced whole; setting a question
    /// first gives (question, null), and the word then fills the gap.
    /// </summary>
    private void SetQuestion(Language language, Node? question) => _pairs[language] = (question, WordOf(language));

    private void SetWord(Language language, Node? word) => _pairs[language] = (QuestionOf(language), word);
}
