/*
 * Checks that PreferencesFile keeps typed values in a JSON file and survives damage and failing
 * disks. Most tests write through one instance and read through a fresh one, so they see what is
 * on the disk and not what is in memory; disposing an instance writes its values out. Beside the
 * save lies a last good copy ending in .bak, from which a damaged save is restored. FullDisk and
 * SlowDisk are passed in through createFile to break or delay a write, and the shared alerts
 * collect what the player would be told.
 */
using System.Text.Json.Nodes;
using Quirkmind.Desktop.Storage;

namespace Quirkmind.Tests;

public sealed class PreferencesFileTests : DataFolderFixture
{
    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        using (var first = Open())
        {
            first.SetInt("int", 20);
            first.SetFloat("whole", 20);
            first.SetFloat("huge", 1e30f);
            first.SetFloat("tenth", 0.1f);
            // JSON has no number for NaN; setting it must not keep the other values from being
            // saved.
            first.SetFloat("no number", float.NaN);
            first.SetString("text", "Türkçe \"20\"");
        }

        using var next = Open();
        Assert.Equal((20, "Türkçe \"20\""), (next.GetInt("int"), next.GetString("text")));
        Assert.Equal((20f, 1e30f, 0.1f), (next.GetFloat("whole"), next.GetFloat("huge"), next.GetFloat("tenth")));
        // A value of another kind gives the caller's fallback: 0.1 is no whole number, and a
        // number is not turned into text.
        Assert.Equal((-1, "none"), (next.GetInt("tenth", -1), next.GetString("int", "none")));
    }

    // A whole number written by hand, or by another program, has no point; 42.0 written by a float has one.
    [Theory]
    [InlineData("42", 42, 42f)]
    [InlineData("42.0", 42, 42f)]
    [InlineData("4.2e1", 42, 42f)]
    [InlineData("42.5", -1, 42.5f)]
    [InlineData("3e9", -1, 3e9f)]
    public void ANumberReadsAsEitherKindWhereItFits(string stored, int asInt, float asFloat)
    {
        File.WriteAllText(Folder.PreferencesPath, $$"""{"LAST_PROGRESS_AMOUNT": {{stored}}}""");
        using var preferences = Open();
        // The fallback of -1 marks what does not fit: 42.5 has a fraction and 3e9 is above the
        // largest int, 2,147,483,647, yet both read as floats.
        Assert.Equal((asInt, asFloat), (preferences.GetInt("LAST_PROGRESS_AMOUNT", -1), preferences.GetFloat("LAST_PROGRESS_AMOUNT", -1)));
    }

    [Fact]
    public void ValuesOfNoKnownTypeAreAbsentAndSpoilNothingElse()
    {
        // The number in d is written as a whole one but is too large for an int, and 1e99 is too
        // large for a float. Both count as absent instead of being cut down.
        File.WriteAllText(Folder.PreferencesPath, """{"a": true, "b": null, "c": [1], "d": 99999999999, "e": 1e99, "good": 5}""");
        using var preferences = Open();
        Assert.All(["a", "b", "c", "d", "e"], key => Assert.False(preferences.Has(key)));
        Assert.Equal(5, preferences.GetInt("good"));
    }

    [Fact]
    public async Task ItSavesItselfEvenWhileWritesKeepComing()
    {
        using var preferences = Open();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        // Save is never called here. A value changes about every 5 ms, so a delay that began anew
        // with each change would never run out, and the token would fail the test after 60
        // seconds.
        for (var level = 1; !File.Exists(Folder.PreferencesPath); level++)
        {
            preferences.SetInt("LevelCounter", level);
            await Task.Delay(5, patience.Token);
        }
        Assert.Contains("LevelCounter", File.ReadAllText(Folder.PreferencesPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"LevelCounter\": 4")]
    [InlineData("\0\0\0not JSON")]
    [InlineData("[42]")]
    public void ADamagedFileIsKeptAsideAndNothingIsLost(string damage)
    {
        SaveLevel(42);
        // Opening restores 42 from the last good copy, writes the save anew and keeps the damaged
        // text under the next free number. The second round shows that the copy outlives a restore
        // and that damaged-1 is not overwritten.
        for (var round = 1; round <= 2; round++)
        {
            File.WriteAllText(Folder.PreferencesPath, damage);
            Assert.Equal(42, SavedLevel());
            Assert.Contains("42", File.ReadAllText(Folder.PreferencesPath));
            Assert.Equal(damage, File.ReadAllText($"{Folder.PreferencesPath}.damaged-{round}"));
        }
        Assert.False(alerts.TryTake(out _));

        // With its last good copy damaged too, the player has to be told.
        File.WriteAllText(Folder.PreferencesPath, damage);
        File.WriteAllText(Folder.PreferencesPath + ".bak", damage);
        // With nothing left to restore, the level falls back to 0. The copy is put aside under a
        // number of its own, starting at 1.
        Assert.Equal(0, SavedLevel());
        Assert.True(alerts.TryTake(out var alert));
        Assert.Equal(StorageAlert.SaveLost, alert);
        Assert.True(File.Exists($"{Folder.PreferencesPath}.bak.damaged-1"));
    }

    /// <summary>
    /// With brokenFile 1 the save itself breaks and level 1 survives; with 2 only the .bak copy
    /// breaks, after level 2 has landed in the save.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 1)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 2)]
    public async Task ABrokenWriteLeavesAWholeSaveAndIsTriedAgain(int brokenFile, bool breaksAtFlush, int survivingLevel)
    {
        SaveLevel(1);
        var broken = true;
        using (var preferences = new PreferencesFile(Folder, Log, alerts, createFile: path =>
            broken && path.Contains(".bak") == (brokenFile == 2) ? new FullDisk(path, breaksAtFlush) : File.Create(path)))
        {
            preferences.SetInt("LevelCounter", 2);
            await preferences.SaveAsync();
            Assert.Equal(survivingLevel, SavedLevel());
            // The closing brace right after the 1 shows that the last good copy is whole and not
            // cut off, whichever file broke.
            Assert.Contains("\"LevelCounter\": 1\n}", File.ReadAllText(Folder.PreferencesPath + ".bak").ReplaceLineEndings("\n"));
            Assert.Empty(Directory.GetFiles(Folder.Root, "*.tmp"));
            // The disk has to work again before the block ends, because disposing makes the try
            // that lands.
            broken = false;
        }

        Assert.Equal(2, SavedLevel());
        Assert.Single(Warnings);

        // Only a save that failed is told; a last good copy that failed is logged, as is each that lands again.
        Assert.Equal(brokenFile == 1, alerts.TryTake(out _));
        // The save's own clock may try once more before the call does, when the machine is busy.
        var (failed, landed) = brokenFile == 1
            ? ("Progress is not saved", "Progress is saved again")
            : ("The last good copy of the save is not written", "The last good copy of the save is written again");
        Assert.Collection(Log,
            line => Assert.Equal($"{failed}: The disk is full.", line),
            line => Assert.Matches($"^{landed}, after (1 failed try|[2-9] failed tries)\\.$", line));
    }

    // A disk that fills up, and a folder whose files may be written but in which no file may be made.
    public static TheoryData<string, bool> Troubles => new()
    {
        { "full disk", false },
        { "full disk", true },
        { "read-only folder", false },
        { "read-only folder", true },
    };

    [Theory]
    [MemberData(nameof(Troubles))]
    public async Task AFailingSaveIsToldOnceAndTriedAgainUntilItLands(string trouble, bool byANewChange)
    {
        SaveLevel(1);
        var (broken, tries, told) = (true, 0, 0);
        alerts.Reported += () => Interlocked.Increment(ref told);
        // Counts the tries and reads broken anew at each call, so the test can break and mend the
        // disk under an open instance. UnauthorizedAccessException is not an IOException, so the
        // two troubles reach the save as unrelated types.
        FileStream Create(string path)
        {
            Interlocked.Increment(ref tries);
            return !broken ? File.Create(path)
                : trouble == "full disk" ? new FullDisk(path, breaksAtFlush: false)
                : throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }

        // Waiting long enough for a try that is due every 50 ms, but never for one that is due in an hour.
        using var preferences = new PreferencesFile(Folder, Log, alerts, Create, TimeSpan.FromMilliseconds(byANewChange ? 3_600_000 : 50));
        // The second spell shows that a success in between lets a new failure be told again. The
        // numbers go together: spell 1 sets level 2 while 1 stays on the disk, spell 2 sets level
        // 3 while 2 stays.
        for (var spell = 1; spell <= 2; spell++)
        {
            (broken, tries) = (true, 0);
            preferences.SetInt("LevelCounter", 1 + spell);
            // Where the clock drives the tries, three have to fail before the alerts are counted,
            // so that one alert per try would be noticed.
            await WaitFor(() => told == spell && (byANewChange || tries >= 3));
            Assert.True(alerts.TryTake(out var alert));
            Assert.Equal(StorageAlert.CannotSave, alert);
            Assert.Equal(spell, SavedLevel());
            Assert.Equal(spell, (int?)JsonNode.Parse(File.ReadAllText(Folder.PreferencesPath + ".bak"))?["LevelCounter"]);
            Assert.Empty(Directory.GetFiles(Folder.Root, "*.tmp"));

            broken = false;
            // The next timed try is an hour away, so only this change can set off the save, which
            // must bring the unsaved level along.
            if (byANewChange)
            {
                preferences.SetInt("PointCounter", spell);
            }
            await WaitFor(() => SavedLevel() == 1 + spell);

            // The save seen landing still writes its last good copy: let it end before the next spell breaks the disk.
            await preferences.SaveAsync();
        }
        Assert.Equal(2, told);
    }

    // A disk under load once held the game's first frame back for most of a second.
    [Fact]
    public async Task ASaveHoldsNobodyUpWhileTheDiskIsSlow()
    {
        using var disk = new ManualResetEventSlim();
        using (var preferences = new PreferencesFile(Folder, Log, alerts, createFile: path => new SlowDisk(path, disk)))
        {
            preferences.SetInt("LevelCounter", 2);
            // Save has to return while the flush is still held back; the file is not yet at its
            // final path then.
            await Task.Run(preferences.Save).WaitAsync(TimeSpan.FromSeconds(10));
            Assert.False(File.Exists(Folder.PreferencesPath));
            // Must come before the block ends: disposing sees the write through, and the write
            // waits for this signal.
            disk.Set();
        }
        Assert.Equal(2, SavedLevel());
    }

    private readonly StorageAlerts alerts = new();

    /// <summary>
    /// Polls every 10 ms; after 30 seconds the delay throws, so a condition that never holds fails
    /// the test instead of hanging it.
    /// </summary>
    private static async Task WaitFor(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (!condition())
        {
            await Task.Delay(10, patience.Token);
        }
    }

    private PreferencesFile Open() => new(Folder, Log, alerts);

    private void SaveLevel(int level)
    {
        using var preferences = Open();
        preferences.SetInt("LevelCounter", level);
    }

    /// <summary>
    /// Opens the file anew to read what has landed. Opening also repairs, so on a damaged save this
    /// call is what restores it.
    /// </summary>
    private int SavedLevel()
    {
        using var preferences = Open();
        return preferences.GetInt("LevelCounter");
    }

    private sealed class SlowDisk(string path, ManualResetEventSlim ready) : FileStream(path, FileMode.Create)
    {
        public override void Flush(bool flushToDisk)
        {
            ready.Wait();
            base.Flush(flushToDisk);
        }
    }

    /// <summary>
    /// Stores only the first half of what it is given, 10 bytes of 20 for example. It then either
    /// throws at once or, with breaksAtFlush, reports success and throws only when flushed to the
    /// disk.
    /// </summary>
    private sealed class FullDisk(string path, bool breaksAtFlush) : FileStream(path, FileMode.Create)
    {
        public override void Write(byte[] buffer, int offset, int count)
        {
            base.Write(buffer, offset, count / 2);
            if (!breaksAtFlush)
            {
                throw new IOException("The disk is full.");
            }
        }

        /// <summary>
        /// A plain flush passes in silence, so a writer that never flushes to the disk would take
        /// the half file for a whole one.
        /// </summary>
        public override void Flush(bool flushToDisk)
        {
            if (flushToDisk)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
