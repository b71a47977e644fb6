using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Services;

/// <summary>
/// The reminders' titles and texts, paired by index. They follow the device's language, not the player's choice.
/// The fields keep codes of their own: ENG for English, and CH and KOR where the tables say CN and KR.
/// </summary>
public sealed class NotificationTexts : GameComponent
{
    [ThreadStatic] public static NotificationTexts instance;

    public string[] TITLE_SELECTED, TEXT_SELECTED;
    public string[] TITLE_ENG, TEXT_ENG;
    public string[] TITLE_TR, TEXT_TR;
    public string[] TITLE_ESP, TEXT_ESP;
    public string[] TITLE_DE, TEXT_DE;
    public string[] TITLE_RU, TEXT_RU;
    public string[] TITLE_POR, TEXT_POR;
    public string[] TITLE_CH, TEXT_CH;
    public string[] TITLE_FR, TEXT_FR;
    public string[] TITLE_JP, TEXT_JP;
    public string[] TITLE_AR, TEXT_AR;
    public string[] TITLE_KOR, TEXT_KOR;
    public string[] TITLE_IT, TEXT_IT;

    protected override void Created()
    {
        instance = this;
        var columns = Languages.All.ToDictionary(pack => pack.Language, pack => Columns(pack.Reminders));
        (TITLE_ENG, TEXT_ENG) = columns[Language.English];
        (TITLE_TR, TEXT_TR) = columns[Language.Turkish];
        (TITLE_ESP, TEXT_ESP) = columns[Language.Spanish];
        (TITLE_DE, TEXT_DE) = columns[Language.German];
        (TITLE_RU, TEXT_RU) = columns[Language.Russian];
        (TITLE_POR, TEXT_POR) = columns[Language.Portuguese];
        (TITLE_CH, TEXT_CH) = columns[Language.Chinese];
        (TITLE_FR, TEXT_FR) = columns[Language.French];
        (TITLE_JP, TEXT_JP) = columns[Language.Japanese];
        (TITLE_AR, TEXT_AR) = columns[Language.Arabic];
        (TITLE_KOR, TEXT_KOR) = columns[Language.Korean];
        (TITLE_IT, TEXT_IT) = columns[Language.Italian];
        (TITLE_SELECTED, TEXT_SELECTED) = columns.GetValueOrDefault(Device.Phone.Language, columns[Language.English]);
    }

    private static (string[] Titles, string[] Texts) Columns(IReadOnlyList<(string Title, string Text)> pairs) =>
        ([.. pairs.Select(pair => pair.Title)], [.. pairs.Select(pair => pair.Text)]);
}
