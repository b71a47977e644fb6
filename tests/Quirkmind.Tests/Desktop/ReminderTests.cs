/*
 * Checks reminders from the moment a game schedules them to their delivery by a separate run.
 * StartGame writes a schedule through ReminderSchedule, and DeliverAsync then runs
 * ReminderDelivery on the same folder, with a chosen day as the present and a callback in the
 * place of the desktop's notification service. The two share nothing but the folder, so the
 * schedule has to be disposed before a delivery reads it. The titles that reach the callback
 * gather in shown, in order.
 */
using Quirkmind.Desktop.Services;

namespace Quirkmind.Tests;

public sealed class ReminderTests : DataFolderFixture
{
    private const string Channel = "default_channel";
    private static readonly DateTimeOffset Today = new(2030, 1, 1, 12, 0, 0, TimeSpan.FromHours(3));

    private readonly List<string> shown = [];
    private readonly StringWriter errors = new();

    [Fact]
    public async Task EachDueReminderIsShownOnceAndAStartReplacesThemAll()
    {
        var first = StartGame(3, 1, 5);
        Assert.Equal(0, await DeliverAsync(day: 0));
        Assert.Equal(0, await DeliverAsync(day: 3));
        Assert.Equal(0, await DeliverAsync(day: 4));
        // Day 1 comes first although it was sent second: reminders go out by due time. The run on
        // day 4 adds nothing, as both are already delivered and day 5 is not yet due.
        Assert.Equal(["Gün 1", "Gün 3"], shown);
        using (var schedule = new ReminderSchedule(Folder, Log))
        {
            Assert.Equal(
                [NotificationStatus.Delivered, NotificationStatus.Delivered, NotificationStatus.Scheduled, NotificationStatus.Unknown],
                first.Append(0).Select(schedule.StatusOf));
        }

        // The new start hands out fresh ids and cancels the reminder of day 5, which therefore
        // never appears, even on day 60.
        Assert.Empty(StartGame(7).Intersect(first));
        await DeliverAsync(day: 60);
        Assert.Equal(["Gün 1", "Gün 3", "Gün 7"], shown);
    }

    [Fact]
    public async Task UpdatesAndCancellationsReachDelivery()
    {
        var ids = StartGame(1, 3);
        using (var schedule = new ReminderSchedule(Folder, Log))
        {
            schedule.Cancel(ids[0]);
            // The reminder of day 3 keeps its id but takes the title and time of day 2.
            schedule.Update(ids[1], On(day: 2), Channel);
        }
        await DeliverAsync(day: 60);
        Assert.Equal(["Gün 2"], shown);
    }

    [Fact]
    public async Task WithoutAServiceTheReminderIsKept()
    {
        StartGame(1);
        // The callback's false means that nothing could show the reminder. The run returns 1 and
        // leaves it due, so the next one shows it.
        Assert.Equal(1, await ReminderDelivery.RunAsync(Folder, TextWriter.Null, errors, Today.AddDays(1), _ => Task.FromResult(false)));
        Assert.Contains("No desktop notification service", errors.ToString());
        await DeliverAsync(day: 1);
        Assert.Equal(["Gün 1"], shown);
    }

    [Fact]
    public async Task AGameOrASecondDeliveryMayStartInTheMiddleOfOne()
    {
        StartGame(1);
        // Held as by a running game; a delivery must get by without this lock.
        using var game = Folder.Lock();
        // While day 1 is being shown, a second delivery must not show it again, and the schedule
        // that a new start writes must outlast the end of the first delivery.
        await DeliverAsync(day: 1, meanwhile: async () =>
        {
            await DeliverAsync(day: 1);
            StartGame(2);
        });
        await DeliverAsync(day: 2);
        Assert.Equal(["Gün 1", "Gün 2"], shown);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"channels": [], "reminders": [null]}""")]
    [InlineData("""{"channels": [], "reminders": [{"id": 1, "channel": "", "reminder": null}]}""")]
    public async Task ADamagedScheduleIsReplacedAtTheNextStart(string damage)
    {
        StartGame(1);
        await DeliverAsync(day: 1);
        File.WriteAllText(Folder.RemindersPath, damage);
        // A delivery that cannot read the schedule only reports failure; the next start replaces
        // the file and logs the damage once.
        Assert.Equal(1, await DeliverAsync(day: 1));

        StartGame(2);
        Assert.Contains("damaged", Assert.Single(Log));
        await DeliverAsync(day: 2);
        Assert.Equal(["Gün 1", "Gün 2"], shown);
    }

    private static Reminder On(int day) => new($"Gün {day}", "Come back!", "icon_small", "icon_large", Today.AddDays(day), BigText: true);

    /// <summary>
    /// Does what a start of the game does: registers the channel, cancels what is still scheduled,
    /// then sends one reminder per day given. The ids come back in the order of the days.
    /// </summary>
    private int[] StartGame(params int[] days)
    {
        using var schedule = new ReminderSchedule(Folder, Log);
        schedule.RegisterChannel(new NotificationChannel(Channel, "Default Channel", "For Generic Notifications"));
        schedule.CancelAllScheduled();
        return [.. days.Select(day => schedule.Send(On(day), Channel))];
    }

    /// <summary>
    /// The title is noted before meanwhile runs, so whatever meanwhile does happens in the middle
    /// of showing that reminder.
    /// </summary>
    private Task<int> DeliverAsync(int day, Func<Task>? meanwhile = null) =>
        ReminderDelivery.RunAsync(Folder, TextWriter.Null, errors, Today.AddDays(day), async reminder =>
        {
            shown.Add(reminder.Title);
            await (meanwhile?.Invoke() ?? Task.CompletedTask);
            return true;
        });
}
