/*
 * Exercises the files of a data folder: its lock, the save, the log and the events. Two tests put
 * an ordinary file where the folder's parent should be, so that no write can succeed, and check
 * that the player is told once while the game goes on. The others read the written files back from
 * disk.
 */
using System.Text.Json.Nodes;
using Quirkmind.Desktop.Services;
using Quirkmind.Desktop.Startup;
using Quirkmind.Desktop.Storage;

namespace Quirkmind.Tests;

public sealed class DataFolderTests : DataFolderFixture
{
    [Fact]
    public void ASecondCopyIsKeptOutUntilTheFirstEnds()
    {
        var second = new DataFolder(Folder.Root, Warnings.Enqueue);
        using (Folder.Lock())
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => second.Lock()).Message);
        }
        // Succeeds only because the block above has released the first lock; both objects name the
        // same folder.
        using var held = second.Lock();
        Assert.NotNull(held);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void AnUnwritableFolderIsReportedOnceAndEverythingGoesOn()
    {
        // Permissions would not stop an administrator, but a file in the way stops everyone.
        var obstacle = Path.Combine(Folder.Root, "file");
        File.WriteAllText(obstacle, "");
        // A path that runs through an ordinary file cannot be created, whoever asks.
        var folder = new DataFolder(Path.Combine(obstacle, "data"), Warnings.Enqueue);
        var alerts = new StorageAlerts();

        using (folder.Lock())
        {
            ILog log = new FileLog(folder);
            log.Info("Started");
            new EventsFile(folder).ReportActivation();
            using var reminders = new ReminderSchedule(folder, log);
            reminders.CancelAllScheduled();
            using var preferences = new PreferencesFile(folder, log, alerts);
            // Two changes, each followed by a save that fails, and still only one alert is
            // expected below.
            preferences.SetInt("PointCounter", 25);
            preferences.Save();
            preferences.SetInt("PointCounter", 26);
            preferences.Save();
            // Values are served from memory, so a failed save does not lose them for this run.
            Assert.Equal(26, preferences.GetInt("PointCounter"));
        }

        // The lock, log, events, reminders and save all met the same obstacle, but the folder
        // warns once for all of them.
        Assert.Contains(folder.Root, Assert.Single(Warnings));
        Assert.True(alerts.TryTake(out var alert));
        Assert.Equal(StorageAlert.CannotSave, alert);
        Assert.False(alerts.TryTake(out _));
    }

    [Fact]
    public void AFolderThatTakesNoLockIsToldAtStartNotAtTheFirstWin()
    {
        // A save that loads but cannot be written back changes nothing until the first win.
        var obstacle = Path.Combine(Folder.Root, "file");
        File.WriteAllText(obstacle, "");
        var folder = new DataFolder(Path.Combine(obstacle, "data"), Warnings.Enqueue);
        var alerts = new StorageAlerts();

        // Given the alerts, the lock itself raises the one that a failed save would raise.
        using (folder.Lock(alerts))
        {
            Assert.True(alerts.TryTake(out var alert));
            Assert.Equal(StorageAlert.CannotSave, alert);

            using var preferences = new PreferencesFile(folder, new FileLog(folder), alerts);
            preferences.SetInt("LevelCounter", 2);
            preferences.Save();
            // The alert was already taken above, so the failed save must not raise it again.
            Assert.False(alerts.TryTake(out _));
        }
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinTheCapAndTracesOnlyWhenAsked()
    {
        ILog log = new FileLog(Folder, maxBytes: 500);
        for (var i = 1; i <= 100; i++)
        {
            log.Info($"line {i}");
            log.Trace("unasked");
        }
        // Each pass ends with a trace, so the last line also shows that traces were dropped.
        Assert.EndsWith("line 100", File.ReadLines(Folder.LogPath).Last());
        // Sums every file in the folder: the log may take up to twice its cap of 500 bytes in all,
        // but must not keep less than one cap.
        Assert.InRange(new DirectoryInfo(Folder.Root).GetFiles().Sum(file => file.Length), 500, 1000);

        new FileLog(Folder, trace: true).Write(LogLevel.Trace, "asked");
        Assert.EndsWith(" asked", File.ReadLines(Folder.LogPath).Last());
    }

    [Fact]
    public void EventsAreReadableAtOnceAndHoldNoToken()
    {
        var events = new EventsFile(Folder);
        // The callback must find the state already set.
        events.Initialize(() => Assert.True(events.IsInitialized));
        ((IAnalytics)events).Report("Ads_Rewarded_Gösterildi", "level", 7);
        ((ISocialEvents)events).Report("two\n\"lines\"", 3);
        ((IAttribution)events).Report("s3cret");

        // Each line is parsed alone, so the line break inside the second name must have been
        // escaped. The attribution token is replaced by a plain name.
        Assert.Equal(
            [("analytics", "Ads_Rewarded_Gösterildi", 7), ("social", "two\n\"lines\"", 3), ("attribution", "event", null)],
            File.ReadLines(Folder.EventsPath).Select(line => JsonNode.Parse(line)!)
                .Select(line => ((string?)line["kind"], (string?)line["name"], (int?)line["value"])));
        // Looks at the raw text, since an escaped letter would parse just as well but be
        // unreadable.
        Assert.Contains("Gösterildi", File.ReadAllText(Folder.EventsPath));
        Assert.DoesNotContain("s3cret", File.ReadAllText(Folder.EventsPath));
    }
}
