/*
 * Runs the save file against a small disk that the tests fill and free, so the errors come from
 * the system itself. Each test changes a value, lets the save fail or recover, and compares the
 * file on disk, the alerts and the log. AssertClose adds a whole session on top, to check what the
 * player is asked when closing with unsaved progress.
 */
using System.Text.Json.Nodes;
using Quirkmind.Desktop;
using Quirkmind.Desktop.Storage;
using Quirkmind.Game.Translation;

namespace Quirkmind.Tests;

/// <summary>Saves on a real disk that fills up, as a player's does.</summary>
public sealed class FullDiskTests : IDisposable
{
    /// <summary>
    /// The English text is also the key by which the translation is looked up, so it must match the
    /// game's wording exactly.
    /// </summary>
    private const string QuitUnsaved = "Your latest progress can't be saved for now, so quitting loses it. Free up some disk space, or let the game write to this folder:";
    /// <summary>
    /// A short retry delay, so that tests see several tries without a long wait.
    /// </summary>
    private static readonly TimeSpan SoonAgain = TimeSpan.FromMilliseconds(50);

    private readonly SmallDisk disk = new();
    private readonly StorageAlerts alerts;
    private readonly LogLines log = new();
    private readonly DataFolder folder;

    public FullDiskTests()
    {
        folder = new DataFolder(disk.Root, _ => { });
        alerts = new() { Folder = folder.Root };
    }

    public void Dispose() => disk.Dispose();

    [SmallDiskFact]
    public void ALastGoodCopyThatFailsIsLoggedButNotToldAsAFailedSave()
    {
        // Leaves room for the save itself but not for its second copy.
        disk.Fill(pages: 1);
        using (var preferences = new PreferencesFile(folder, log, alerts, retryDelay: SoonAgain))
        {
            preferences.SetInt("LevelCounter", 2);
            Assert.True(preferences.SaveNow());
            // Long enough for several retries, any of which could have raised a false alert.
            Thread.Sleep(SoonAgain * 5);
            Assert.False(alerts.IsOn(StorageAlert.CannotSave));
        }
        Assert.Equal(2, SavedLevel());
        Assert.False(File.Exists(folder.PreferencesPath + ".bak"));
        Assert.StartsWith("The last good copy of the save is not written: No space left on device", Assert.Single(log));
    }

    [SmallDiskFact]
    public async Task EveryFailedAndRecoveredSaveIsOneLineOfTheLog()
    {
        // The log goes to another disk, since the full one could not take its lines.
        var elsewhere = Directory.CreateTempSubdirectory("quirkmind-").FullName;
        try
        {
            var logFolder = new DataFolder(elsewhere, _ => { });
            var tries = 0;
            using var preferences = new PreferencesFile(folder, new FileLog(logFolder), alerts, path =>
            {
                // Counts every attempt to create the file. Retries do not run on the test's
                // thread, hence the interlocked add.
                Interlocked.Increment(ref tries);
                return File.Create(path);
            }, SoonAgain);
            disk.Fill();

            // Tried again and again, a save that fails for the same reason is one line; each change that fails is another.
            foreach (var level in (int[])[4, 5])
            {
                var before = tries;
                preferences.SetInt("LevelCounter", level);
                // Waits for at least four failed tries per level, so that a line for each try
                // would show in the count of lines below.
                await WaitFor(() => tries >= before + 4);
            }
            disk.Free();
            await WaitFor(() => preferences.IsKept);

            // Cuts the 24 characters that come before the level.
            var lines = File.ReadAllLines(logFolder.LogPath).Select(line => line[24..]).ToList();
            // One line for each of the two failed changes, and one for the recovery.
            Assert.Equal(3, lines.Count);
            Assert.All(lines[..2], line => Assert.StartsWith($"Warning Progress is not saved: No space left on device : '{folder.PreferencesPath}.tmp'", line));
            Assert.Matches(@"^Info    Progress is saved again, after \d+ failed tries\.$", lines[2]);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [SmallDiskFact]
    public async Task AFullDiskIsToldAtStartAndLosesNothing()
    {
        // Disposing writes the change, so the disk holds level 4 before it fills.
        using (var first = new PreferencesFile(folder, log))
        {
            first.SetInt("LevelCounter", 4);
        }
        disk.Fill();

        using var preferences = new PreferencesFile(folder, log, alerts, retryDelay: SoonAgain);
        // Nothing has changed, so this only tests whether the disk takes a save at all.
        await preferences.RewriteAsync();
        Assert.True(alerts.TryTake(out var alert));
        Assert.Equal(StorageAlert.CannotSave, alert);
        // The rewrite failed, but the file still holds the current values, so nothing is at risk.
        Assert.True(preferences.IsKept);
        Assert.Equal(4, SavedLevel());
        // A failed write must not leave its temporary file behind.
        Assert.Empty(Directory.GetFiles(folder.Root, "*.tmp"));

        // Space freed later is soon found, with nothing changed meanwhile.
        disk.Free();
        await WaitFor(() => !alerts.IsOn(StorageAlert.CannotSave));
    }

    [SmallDiskFact]
    public void ACloseWhileTheDiskIsFullTriesTheSaveOnceMoreAndThenAsks() => AssertClose(Language.English, freesSpace: false);

    [SmallDiskFact]
    public void ACloseAsksInThePlayersLanguageAndQuitsOnceTheSaveLands() => AssertClose(Language.Japanese, freesSpace: true);

    private void AssertClose(Language language, bool freesSpace)
    {
        using var preferences = new PreferencesFile(folder, log, alerts);
        preferences.SetInt("LevelCounter", 4);
        Assert.True(preferences.SaveNow());
        disk.Fill();
        // From here the disk holds level 4 and only memory holds 5; the last assertions tell the
        // two apart.
        preferences.SetInt("LevelCounter", 5);

        var session = Session.At(5, language);
        session.StorageAlerts = alerts;
        var player = new Player(session.Start());
        var error = new StringWriter();
        var closing = new Closing(preferences, session.App, folder, log, error);

        // However often the window is closed, and the player goes on, nothing ends.
        for (var close = 1; close <= 2; close++)
        {
            closing.Requested();
            // Gives the panel time to open.
            player.Wait(0.7f);
            Assert.False(closing.IsDue);
            // The panel shows the translated question first and then the folder.
            Assert.Equal(
                [Localization.GetEquivalent(QuitUnsaved, language), folder.Root],
                TextsOn(session, "PanelQuitUnsaved").Take(2));
            player.Tap("Keep playing").ExpectHidden("PanelQuitUnsaved");
            Assert.False(closing.IsDue);
        }

        closing.Requested();
        player.Wait(0.7f);
        if (freesSpace)
        {
            disk.Free();
            // A new request tries the save again. It lands this time, so the close is due without
            // an answer to the open question.
            closing.Requested();
        }
        else
        {
            player.Tap("Exit");
        }
        Assert.True(closing.IsDue);
        closing.End();

        // Level 5 if the save landed, and the older but intact 4 if the player chose to lose it.
        Assert.Equal(freesSpace ? 5 : 4, SavedLevel());
        var told = error.ToString();
        if (freesSpace)
        {
            Assert.Empty(told);
        }
        else
        {
            Assert.StartsWith($"Quitting without the latest progress, which cannot be saved in {folder.Root}: No space left on device", told);
            // The log holds the same line that went to the error output.
            Assert.Contains(told.TrimEnd(), log);
        }
    }

    /// <summary>
    /// Visible texts in tree order; nodes without a label give null, which OfType drops.
    /// </summary>
    private static IEnumerable<string> TextsOn(Session session, string name) =>
        session.Find(name).Tree().Where(node => node.IsVisible).Select(node => node.Find<Label>()?.Text).OfType<string>();

    private int SavedLevel() => (int)JsonNode.Parse(File.ReadAllText(folder.PreferencesPath))!["LevelCounter"]!;

    private static async Task WaitFor(Func<bool> condition)
    {
        // Once the 30 seconds are over, the delay below throws, so a condition that is never met
        // fails the test and does not hang it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (!condition())
        {
            await Task.Delay(10, patience.Token);
        }
    }

    /// <summary>
    /// A concurrent queue, because background saves may log while the test reads.
    /// </summary>
    private sealed class LogLines : System.Collections.Concurrent.ConcurrentQueue<string>, ILog
    {
        public void Write(LogLevel level, string message) => Enqueue(message);
    }
}
