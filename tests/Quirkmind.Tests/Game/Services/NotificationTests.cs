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
        var session = Session.At(1, Language.German);
        session.Phone.Language = device;
        new Player(session.Start()).Tap("restart");

        var reminders = session.Notifications.Scheduled.OrderBy(entry => entry.Key).Select(entry => entry.Value).ToList();
        Assert.Equal([1, 3, 5, 7, 14, 30, 45, 60], reminders.Select(reminder => (reminder.FireTime - session.Phone.Now).TotalDays));
        Assert.All(reminders, reminder => Assert.Contains((reminder.Title, reminder.Text), Texts($"TITLE_{table}").Zip(Texts($"TEXT_{table}"))));
    }

    [Fact]
    public void EveryLanguageHasFifteenRemindersAndTheSamePuzzles()
    {
        static string[] Shared(IReadOnlyList<(string Title, string Text)> pairs) => [pairs[9].Text, pairs[10].Text, pairs[12].Text, pairs[14].Title];
        var english = Languages.Of(Language.English)!.Reminders;
        foreach (var pack in Languages.All)
        {
            Assert.Equal(15, pack.Reminders.Count(pair => !string.IsNullOrWhiteSpace(pair.Title) && !string.IsNullOrWhiteSpace(pair.Text)));
            Assert.Equal(Shared(english), Shared(pack.Reminders));
        }
    }

    private static string[] Texts(string field) => (string[])typeof(NotificationTexts).GetField(field)!.GetValue(NotificationTexts.instance)!;
}
