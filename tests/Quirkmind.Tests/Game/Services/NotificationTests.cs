/*
 * Checks the reminders that the game schedules at a start, and the texts they are drawn from. One
 * test starts the game twice and reads the schedule; the other compares the reminder lists of the
 * language packs with the English one.
 */
using Quirkmind.Game.Services;
using Quirkmind.Game.Translation;

namespace Quirkmind.Tests;

public sealed class NotificationTests
{
    [Theory]
    [InlineData(Language.Turkish, "TR")]
    [InlineData(Language.Chinese, "CH")]
    [InlineData(Language.Other, "ENG")]
    public void EveryStartLeavesEightRemindersInTheDevicesLanguage(Language device, string table)
    {
        // The saved language is German while the phone has another, which shows that reminders
        // follow the phone.
        var session = Session.At(1, Language.German);
        session.Phone.Language = device;
        // The restart schedules again, so eight reminders mean that the second set replaced the
        // first.
        new Player(session.Start()).Tap("restart");

        var reminders = session.Notifications.Scheduled.OrderBy(entry => entry.Key).Select(entry => entry.Value).ToList();
        // Sorted by id, the reminders must also rise in time, and fall exactly whole days after
        // the phone's present time.
        Assert.Equal([1, 3, 5, 7, 14, 30, 45, 60], reminders.Select(reminder => (reminder.FireTime - session.Phone.Now).TotalDays));
        // Titles and texts are paired by index, so a title with another reminder's text fails.
        Assert.All(reminders, reminder => Assert.Contains((reminder.Title, reminder.Text), Texts($"TITLE_{table}").Zip(Texts($"TEXT_{table}"))));
    }

    [Fact]
    public void EveryLanguageHasFifteenRemindersAndTheSamePuzzles()
    {
        static string[] Shared(IReadOnlyList<(string Title, string Text)> pairs) => [pairs[9].Text, pairs[10].Text, pairs[12].Text, pairs[14].Title];
        var english = Languages.Of(Language.English)!.Reminders;
        foreach (var pack in Languages.All)
        {
            var whole = pack.Reminders.Count(pair => !string.IsNullOrWhiteSpace(pair.Title) && !string.IsNullOrWhiteSpace(pair.Text));
            Assert.True(whole == 15, $"{pack.Language} has {whole} reminders with a title and a text, not 15.");
            Assert.True(
                Shared(english).SequenceEqual(Shared(pack.Reminders)),
                $"{pack.Language} does not keep the English puzzles as the texts of its 10th, 11th and 13th reminders and the title of its 15th.");
        }
    }

    /// <summary>
    /// The fields are found by name, so renaming one in NotificationTexts breaks this at run time
    /// and not in the build.
    /// </summary>
    private static string[] Texts(string field) => (string[])typeof(NotificationTexts).GetField(field)!.GetValue(NotificationTexts.instance)!;
}
