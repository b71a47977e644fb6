using System.Text.Json;

namespace Quirkmind.Game.Services;

/// <summary>The reminders' titles and texts, paired by index. They follow the device's language, not the player's choice.</summary>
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
        (TITLE_ENG, TEXT_ENG) = Read("ENG");
        (TITLE_TR, TEXT_TR) = Read("TR");
        (TITLE_ESP, TEXT_ESP) = Read("ESP");
        (TITLE_DE, TEXT_DE) = Read("DE");
        (TITLE_RU, TEXT_RU) = Read("RU");
        (TITLE_POR, TEXT_POR) = Read("POR");
        (TITLE_CH, TEXT_CH) = Read("CH");
        (TITLE_FR, TEXT_FR) = Read("FR");
        (TITLE_JP, TEXT_JP) = Read("JP");
        (TITLE_AR, TEXT_AR) = Read("AR");
        (TITLE_KOR, TEXT_KOR) = Read("KOR");
        (TITLE_IT, TEXT_IT) = Read("IT");

        (TITLE_SELECTED, TEXT_SELECTED) = Device.Phone.Language switch
        {
            Language.Turkish => (TITLE_TR, TEXT_TR),
            Language.Spanish => (TITLE_ESP, TEXT_ESP),
            Language.German => (TITLE_DE, TEXT_DE),
            Language.Russian => (TITLE_RU, TEXT_RU),
            Language.Portuguese => (TITLE_POR, TEXT_POR),
            Language.Chinese => (TITLE_CH, TEXT_CH),
            Language.French => (TITLE_FR, TEXT_FR),
            Language.Japanese => (TITLE_JP, TEXT_JP),
            Language.Arabic => (TITLE_AR, TEXT_AR),
            Language.Korean => (TITLE_KOR, TEXT_KOR),
            Language.Italian => (TITLE_IT, TEXT_IT),
            _ => (TITLE_ENG, TEXT_ENG),
        };
    }

    private static (string[] Titles, string[] Texts) Read(string language)
    {
        using var pairs = JsonDocument.Parse(Resources.Read($"Services/Reminders/{language}.json"));
        string[] Column(string name) => [.. pairs.RootElement.EnumerateArray().Select(pair => pair.GetProperty(name).GetString()!)];
        return (Column("title"), Column("text"));
    }
}
