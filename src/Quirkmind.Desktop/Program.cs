/*
 * Parses the command line, then either delivers the due reminders and exits or loads the settings
 * and plays until the game ends. Bad arguments give exit code 2 without entering Run; a finished
 * game gives 0, and a failure caught in Run gives 1 after being logged and told to the player.
 */
using System.CommandLine;
using Quirkmind.Desktop;
using Quirkmind.Desktop.Services;
using Quirkmind.Desktop.Startup;
using Quirkmind.Desktop.Storage;
using Quirkmind.Desktop.Windowing;
using Quirkmind.Game.Levels;

ParentConsole.Attach();

var dataDir = new Option<string>("--data-dir") { Description = "Keep the save, settings and logs in this folder.", HelpName = "DIR" };
var level = new Option<int?>("--level") { Description = "Start at this level.", HelpName = "N", CustomParser = ParseLevel };
var deliver = new Option<bool>("--deliver-reminders") { Description = "Show the reminders that are due, and exit." };

// For the tour, whose recorded input must meet the same random scene.
var seed = new Option<int?>("--seed") { Hidden = true };

var command = new RootCommand("Quirkmind, a game of trick puzzles.") { dataDir, level, deliver, seed };
command.SetAction(Run);

var parsed = command.Parse(args);
// Only the first parse error is told, even if there are several.
return parsed.Errors is [var error, ..] ? Fail($"{error.Message} Try --help.", exitCode: 2) : parsed.Invoke();

int Run(ParseResult given)
{
    var folder = new DataFolder(given.GetValue(dataDir), Console.Error.WriteLine);
    try
    {
        if (given.GetValue(deliver))
            return ReminderDelivery.RunAsync(folder, Console.Out, Console.Error).Result;

        var settings = SettingsFile.Load(folder.SettingsPath);
        // The level overrides the loaded settings before Play hands them to the game, so it must
        // be set here.
        if (given.GetValue(level) is { } start)
            (settings.customLevel, settings.customLevelNum) = (true, start);
        DesktopGame.Play(folder, settings, given.GetValue(seed) is { } chosen ? new Random(chosen) : new Random());
        return 0;
    }
    catch (StartupException refusal)
    {
        // Play has already disposed of its window and preferences when a catch block runs, so the
        // message comes after the game is gone. A refusal is shown in its own words, while a
        // fault's details go to the log only.
        ILog log = new FileLog(folder);
        log.Error(refusal.Message);
        return Tell(refusal.Message);
    }
    catch (Exception fault)
    {
        ILog log = new FileLog(folder);
        log.Error(fault.ToString());
        return Tell($"Quirkmind has stopped on a fault. The details are in {folder.LogPath}.");
    }
}

// Started from a desktop menu, nobody reads the standard error.
static int Tell(string line)
{
    var exitCode = Fail(line);
    Desk.ShowError(line);
    return exitCode;
}

static int? ParseLevel(System.CommandLine.Parsing.ArgumentResult argument)
{
    // Both "abc" and 0 fall through to the error, which ends the program before Run could take the
    // null for a missing option.
    if (int.TryParse(argument.Tokens[0].Value, out var number) && number >= 1 && number <= LevelCatalog.Last)
        return number;
    argument.AddError($"--level takes a number from 1 to {LevelCatalog.Last}.");
    return null;
}

static int Fail(string line, int exitCode = 1)
{
    Console.Error.WriteLine(line);
    return exitCode;
}
