/*
 * Checks the language packs against the running game and against each other. The theory starts the
 * game in one selectable language, walks through the places that show words picked by code, and
 * compares the labels on screen with the pack. The two facts look at the lists alone: packs must
 * not share what tells them apart, and reflection finds packs that Languages.All leaves out.
 */
using System.Reflection;
using Quirkmind.Game.Translation;
using Xunit.Sdk;

namespace Quirkmind.Tests;

public sealed class LanguageTests : LoopFixture
{
    private static readonly SelectableLanguage English = Languages.Offered(Language.English)!;

    public static TheoryData<Language> Selectable => [.. Languages.Selectable.Select(pack => pack.Language)];

    [Theory]
    [MemberData(nameof(Selectable))]
    public void EveryWordThatCodePicksByLanguageIsThereInItsOwnWords(Language language)
    {
        var pack = Languages.Offered(language)!;
        // The arrange step runs before the session starts, so the language is already set when the
        // game first reads it. The saved preference and the phone's language are set alike, as
        // reminders follow the phone.
        Start(frontier: 74, arrange: session =>
        {
            session.Prefs.SetString(PrefKeys.PlayerLanguage, language.ToString());
            session.Phone.Language = language;
            session.Settings.withNoAds = true;
        });

        // English needs no table because its texts are the keys themselves, so a null table must
        // go with English and with no other language.
        Assert.Equal(language == Language.English, pack.Table is null);
        Assert.All(Session.Notifications.Scheduled.Values, reminder => Assert.Contains((reminder.Title, reminder.Text), pack.Reminders));

        Session.Game.ShowYourEvidence();
        Session.Run(0.5f);
        Assert.Equal([pack.Evidence], TextsOn("evidence banner"));
        Session.Run(2);

        Assert.Equal([pack.Level74.Poor], TextsOn("word"));
        Win();
        Assert.Equal((pack.Level74.Rich, pack.Level74.Poor), (Label("left family"), Label("right family")));

        Session.Find("PanelWheel").Show();
        Session.Run(2.5f);
        Assert.Equal([pack.Spin.First], TextsOn("spin"));
        // The prize varies from spin to spin, so the button that closes it depends on which panel
        // came up.
        Player.Tap("spin").Wait(6).Tap(Shows("PanelGift") ? "GET GIFT" : "OK");
        Assert.Equal([pack.Spin.Again], TextsOn("spin"));

        string[] words = [pack.Label, pack.Evidence, pack.Spin.First, pack.Spin.Again, pack.Level74.Poor, pack.Level74.Rich];
        Assert.All(words, word => Assert.False(string.IsNullOrWhiteSpace(word)));
        if (language != Language.English)
        {
            string[] english = [English.Label, English.Evidence, English.Spin.First, English.Spin.Again, English.Level74.Poor, English.Level74.Rich];
            // Words are compared place by place, so a single word left in English fails, even when
            // the rest are translated.
            Assert.All(words.Zip(english), pair => Assert.NotEqual(pair.Second, pair.First));
            // The titles are compared as whole lists, since one title may rightly be the same:
            // NotificationTests demands that the 15th is.
            Assert.NotEqual(English.Reminders.Select(pair => pair.Title), pack.Reminders.Select(pair => pair.Title));
        }
    }

    [Fact]
    public void EachLanguageHasALabelAndACodeOfItsOwn()
    {
        // The four checks are gathered before failing, so one run names each clash. English has no
        // table, and Shared skips null keys.
        string[] shared =
        [
            .. Shared(Languages.Selectable, pack => pack.Label, "label"),
            .. Shared(Languages.All, pack => pack.Locale, "locale"),
            .. Shared(Languages.All, pack => pack.Table, "table"),
            .. Shared(Languages.All, pack => (int)pack.Language, "number in Language"),
        ];
        if (shared is [_, ..])
            Assert.Fail(string.Join("\n", shared));
    }

    [Fact]
    public void EveryLanguagesFileIsListedAndOneThatIsNotIsNamed()
    {
        AssertListed(typeof(Languages).Assembly.GetTypes());

        // Languages itself must add no name to the message, while the pack in Klingon is in no
        // list and must be named.
        var unlisted = Assert.Throws<FailException>(() => AssertListed([typeof(Languages), typeof(Klingon)]));
        Assert.Equal("Languages.All lacks Klingon, so the game knows nothing of that language.", unlisted.Message);
    }

    // A language's file that is not in the list builds and passes everything else, and the game never sees it.
    private static void AssertListed(IEnumerable<Type> types)
    {
        // Looks at static fields, private ones too, whose type is LanguagePack or derives from it.
        // Packs are matched by reference, so a second pack with equal contents still counts as
        // unlisted.
        var unlisted = from type in types
                       from field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
                       where field.FieldType.IsAssignableTo(typeof(LanguagePack))
                       where !Languages.All.Any(pack => ReferenceEquals(pack, field.GetValue(null)))
                       select type.Name;
        if (unlisted.ToList() is [_, ..] names)
            Assert.Fail($"Languages.All lacks {string.Join(", ", names)}, so the game knows nothing of that language.");
    }

    // Each language is named with its locale too, as two that share a number in Language also share its name.
    private static IEnumerable<string> Shared<TPack, T>(IEnumerable<TPack> packs, Func<TPack, T> key, string what)
        where TPack : LanguagePack =>
        from pack in packs
        where key(pack) is not null
        group pack by key(pack) into twins
        where twins.Count() > 1
        select $"{string.Join(" and ", twins.Select(pack => $"{pack.Language} ({pack.Locale})"))} share the {what} {twins.Key}: give each one of its own.";

    private string Label(string family) => Session.Find(family).Children[0].Get<Label>().Text;

    private static class Klingon
    {
        public static readonly LanguagePack Pack = new() { Language = Language.Other, Locale = "tlh", Table = "KL", Reminders = [] };
    }
}
