/*
 * Starts the built game as a child process with the test's own data folder, and judges it by its
 * exit code and by what it prints. Run gathers both, and AssertRefused holds a failed start to a
 * nonzero code and one line.
 */
using System.Diagnostics;

namespace Quirkmind.Tests;

/// <summary>Runs the real executable, with no display.</summary>
public sealed class CommandLineTests : DataFolderFixture
{
    [Theory]
    [InlineData("", null, "no display")]
    [InlineData("--fullscreen", null, "--fullscreen")]
    [InlineData("--level 0", null, "--level takes")]
    [InlineData("--level 9999", null, "--level takes")]
    [InlineData("--level two", null, "--level takes")]
    [InlineData("--level", null, "--level")]
    [InlineData("", "{ \"withNoAds\": ", "settings.json")]
    public void ABadStartGetsOnePlainLine(string options, string? settings, string complaint)
    {
        if (settings is not null)
            File.WriteAllText(Folder.SettingsPath, settings);

        AssertRefused(Run(options), complaint);
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayButRemindersAreStillDelivered()
    {
        // The test itself holds the folder's lock, so the child finds it taken as if another copy
        // were running.
        using var firstCopy = Folder.Lock();

        AssertRefused(Run(""), "already running");
        Assert.Equal((0, "No reminder is due."), Run("--deliver-reminders"));
    }

    private static void AssertRefused((int ExitCode, string Said) outcome, string complaint)
    {
        Assert.NotEqual(0, outcome.ExitCode);
        // A stack trace or a second message would split into more than one line and fail here.
        Assert.Contains(complaint, Assert.Single(outcome.Said.Split('\n')));
    }

    private (int ExitCode, string Said) Run(string options)
    {
        // Dropping empty entries turns an empty options string into no argument at all, not into
        // an empty one.
        string[] arguments =
            [Path.Combine(AppContext.BaseDirectory, "quirkmind.dll"), "--data-dir", Folder.Root, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();
        // The two streams are joined, so the complaint may come on either.
        return (game.ExitCode, (game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd()).Trim());
    }
}
