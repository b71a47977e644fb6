using Quirkmind.Game.Services;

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
        Session.Playing(1);
        string[] Shared(string table) => [Texts($"TEXT_{table}")[9], Texts($"TEXT_{table}")[10], Texts($"TEXT_{table}")[12], Texts($"TITLE_{table}")[14]];
        foreach (var table in "ENG TR ESP DE RU POR CH FR JP AR KOR IT".Split())
        {
            Assert.Equal(30, Texts($"TITLE_{table}").Concat(Texts($"TEXT_{table}")).Count(text => !string.IsNullOrWhiteSpace(text)));
            Assert.Equal(Shared("ENG"), Shared(table));
        }
    }

    private static string[] Texts(string field) => (string[])typeof(NotificationTexts).GetField(field)!.GetValue(NotificationTexts.instance)!;
}
