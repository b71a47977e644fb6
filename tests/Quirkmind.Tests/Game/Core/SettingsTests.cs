/*
 * Works the settings panel and checks that each change is shown, stored and applied at once:
 * language, switches and links. The language tests compare visible texts with
 * Localization.GetEquivalent, using the English text as the key. The layout tests measure the
 * drawn areas of the language options and run TextCheck over the panels. ShownTexts and Area at
 * the end supply the texts and rectangles that are compared.
 */
using Quirkmind.Game.Translation;

namespace Quirkmind.Tests;

public sealed class SettingsTests
{
    private const string Question = "Which gate should he choose to survive?";

    /// <summary>
    /// Chinese and Other stand for device languages that the game answers in English.
    /// </summary>
    [Theory]
    [InlineData(Language.German, Language.German)]
    [InlineData(Language.Chinese, Language.English)]
    [InlineData(Language.Other, Language.English)]
    public void TheFirstDrawnFrameIsInTheDevicesLanguage(Language device, Language expected)
    {
        var session = new Session { Phone = { Language = device } };
        List<string>? firstFrame = null;
        // Yields null until the game is the scene's first child, so earlier frames are passed
        // over, and ??= then keeps the first frame that counts.
        session.FramePassed = () => firstFrame ??= session.World.Scene.Children[0].Name == "game" ? ShownTexts(session) : null;
        session.Start();

        Assert.Equal(expected.ToString(), session.Prefs.GetString(PrefKeys.PlayerLanguage));
        Assert.Contains(Localization.GetEquivalent(Question, expected), firstFrame!);
        Assert.Contains(Localization.GetEquivalent("Accept", expected), firstFrame!);
    }

    [Fact]
    public void EveryTextFollowsAChainOfLanguageChanges()
    {
        var session = Session.Playing(1);
        var player = new Player(session).Pace(0.4f).Tap("settings");
        var labels = session.Game.Node.Get<TextController>().texts;
        // Read before any change, while the labels still hold English, because these texts are the
        // keys for every later comparison.
        var keys = labels.Select(label => label.Text).ToList();

        // The changes follow on one another without a return to English. A label translated from
        // the text it shows, and not from its key, would go wrong from the second step on.
        foreach (var (language, option) in Languages.Selectable.Reverse().Select(pack => (pack.Language, pack.Label)))
        {
            var level = session.Game.levelObj;
            player.Tap("language").Tap(option).ExpectHidden("languages");
            Assert.Equal(language.ToString(), session.Prefs.GetString(PrefKeys.PlayerLanguage));
            Assert.Equal(keys.Select(key => Localization.GetEquivalent(key, language).Trim()), labels.Select(label => label.Text.Trim()));
            // A change of language builds the level again, so the object held from before it must
            // be gone.
            Assert.True(level.IsDestroyed);
        }
    }

    [Fact]
    public void LookingAtTheLanguagesLeavesTheLevelAlone()
    {
        var session = Session.Playing(1, Language.Korean);
        var level = session.Game.levelObj;
        var player = new Player(session).Tap("settings");
        Assert.Contains("한국어", ShownTexts(session));

        // Neither choosing the language already in use nor closing the list from outside counts as
        // a change.
        player.Tap("language").Tap("한국어").Tap("language").Tap("outside languages").ExpectHidden("languages");
        player.ExpectOutOfReach("restart").Tap("close settings").ExpectHidden("PanelSettings");
        Assert.False(level.IsDestroyed);
    }

    [Theory]
    [InlineData("Sounds", PrefKeys.Sound)]
    [InlineData("Music", PrefKeys.Music)]
    [InlineData("Vibration", PrefKeys.Vibration)]
    public void ASwitchShowsStoresAndAppliesItsState(string button, string key)
    {
        var session = Session.At(1);
        // Stored as off before the start, so the first tap switches on and the second switches off
        // again.
        session.Prefs.SetInt(key, 0);
        var player = new Player(session.Start()).Tap("settings");
        var off = session.Find(button).Sprite;

        player.Tap(button).ExpectSound("pop");
        // Music plays in all three rows: the Music row has just switched it on, and the other two
        // never touched it.
        Assert.Equal((1, true), (session.Prefs.GetInt(key), SFXMenager.instance.IsMusicPlaying));
        Assert.NotSame(off, session.Find(button).Sprite);

        // Without this the pop of the first tap would still be in the list and hide a silent
        // second one.
        session.Seen.Sounds.Clear();
        player.Tap(button);
        Assert.Equal((0, key != PrefKeys.Music), (session.Prefs.GetInt(key), SFXMenager.instance.IsMusicPlaying));
        // Switching sounds off silences its own tap, while the other two switches still pop.
        Assert.Equal(key != PrefKeys.Sound, session.Seen.Sounds.Contains("pop"));
        Assert.Same(off, session.Find(button).Sprite);
    }

    [Fact]
    public void EachLinkOpensItsOwnAddress()
    {
        // Each address is a different digit, because the terms and privacy links carry the same
        // captions on the consent panel and in the settings but open different addresses.
        var session = new Session
        {
            Settings = { ConsentTermsUrl = "1", ConsentPrivacyUrl = "2", StoreUrl = "3", FeedbackUrl = "4", TermsUrl = "5", PrivacyUrl = "6" },
        }.Start();
        new Player(session).Tap("Terms of Use").Tap("Privacy Policy").Tap("Accept")
            .Tap("settings").Tap("Rate").Tap("Feedback").Tap("Terms of Use").Tap("Privacy Policy");
        Assert.Equal(["1", "2", "3", "4", "5", "6"], session.Seen.Links);
    }

    // The card is laid out for as many languages as there are; one more that it did not make room for hung over its edge.
    [Fact]
    public void EveryLanguageLiesWithinTheCardAndClearOfTheOthers()
    {
        var session = Session.Playing(1);
        new Player(session).Tap("settings").Tap("language");
        var card = Area(session.Find("language card"));
        var options = Languages.Selectable.Select(pack => (pack.Label, Area: Area(session.Find(pack.Label)))).ToList();

        // An area cut to the card equals itself only when it lies wholly inside.
        var misplaced = options.Where(option => option.Area.Intersect(card) != option.Area).Select(option => $"\"{option.Label}\" hangs over the language card's edge")
            .Concat(from one in options
                    from other in options.SkipWhile(option => option != one).Skip(1)
                    where one.Area.Overlaps(other.Area)
                    select $"\"{one.Label}\" overlaps \"{other.Label}\"");
        if (card.Intersect(Area(session.Find("PanelSettings"))) != card)
            misplaced = misplaced.Append("the language card hangs over the settings panel's edge");
        // Collects every misplaced option before failing, so one run names them all.
        if (misplaced.ToList() is [_, ..] problems)
            Assert.Fail(string.Join("\n", problems));
    }

    [Fact]
    public void ThePanelsTextsFitInEveryLanguage() => Assert.Empty(TextCheck.Problems(Session.Playing(1).World.Root));

    // What its own picture covers, without its children.
    private static Rect Area(Node node) => node.Picture.Bounds.Through(node.ScreenMatrix);

    private static List<string> ShownTexts(Session session) =>
        [.. session.World.Root.Tree().Where(node => node.IsVisible).Select(node => node.Find<Label>()?.Text).OfType<string>()];
}
