/*
 * Builds the command line of the tool, parses the arguments and runs the one command they name.
 * The arguments and options are locals shared by several commands; the local functions below
 * capture them and use them as keys to read values out of the ParseResult. Verb makes the commands
 * that take levels and Plain those that do not, and both run at once while the root command is put
 * together, whereas the lambdas given to them run only on Invoke. An option that a lambda reads
 * must therefore also be listed for its command.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quirkmind.Playtest.Live;
using Quirkmind.Playtest.Verbs;

// At most one word is taken, so 7 or 6-35 will do but 7 9 is refused. With no word the default
// supplies the whole catalogue, and ParseLevels is not asked.
var levels = new Argument<int[]>("levels")
{
    Description = "A level like 7 or a range like 6-35.",
    Arity = ArgumentArity.ZeroOrOne,
    DefaultValueFactory = _ => [.. LevelCatalog.Numbers],
    CustomParser = ParseLevels,
};
// Required binds only the commands that list this option, here sheet and icons.
var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
var language = new Option<Language>("--language") { Description = "The language's English name.", DefaultValueFactory = _ => Language.English };
var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
var runs = new Option<int>("--runs") { Description = "How many seeds to try on each level.", DefaultValueFactory = _ => 20 };
var sample = new Option<bool>("--sample") { Description = "Only a few levels, which between them use every control." };
// It takes the bare words that follow it, so a level written straight after --game becomes an
// argument of the game; name the level first.
var game = new Option<string[]>("--game")
{
    Description = "The program that starts the game, and its first arguments. By default the one built beside this tool.",
    HelpName = "PROGRAM",
    AllowMultipleArgumentsPerToken = true,
};
var ownFolder = new Option<string>("--own-folder") { Description = "Leave the game to keep its files where it does by itself, which is this folder.", HelpName = "DIR" };
var photos = new Option<string>("--photos") { Description = "Keep a picture of each level's opening in this folder.", HelpName = "DIR" };
var openGl = new Option<bool>("--opengl") { Description = "Have the window draw through OpenGL even where it is emulated, and fail where it does not." };
var brokenOpenGl = new Option<bool>("--broken-opengl")
{
    Description = "Have the window try OpenGL on a driver that the game's command breaks, and fail unless it draws in memory instead.",
};
var like = new Option<string>("--like") { Description = "Fail where an opening looks unlike the picture of it in this folder.", HelpName = "DIR" };
var movingOnly = new Option<bool>("--moving") { Description = "Only the levels that move by themselves, left alone." };
var startOnly = new Option<bool>("--start") { Description = "Only the start, timed against the neighbour, and its memory." };
var idleOnly = new Option<bool>("--idle") { Description = "Only a still level and a minimised window left alone, and the ten-minute soaks." };
var framesOnly = new Option<bool>("--frames") { Description = "Only the walkthroughs timed as the window draws and through OpenGL, their loading and memory." };
// Bench passes this to a second process of this tool to run the soak there. Both sides use the one
// constant, so the name cannot drift apart.
var soakHere = new Option<bool>(Bench.SoakHereOption) { Hidden = true };
// A positional argument, not to be confused with the variable folder, which is the option --out.
var download = new Argument<string>("folder") { Description = "What a download holds, unpacked." };
var table = new Option<string>("--table") { Description = "The table of what may be bundled and the notices of each.", HelpName = "FILE", Required = true };
// Several values need the option repeated, as in --deps a --deps b, and the same goes for --from.
var deps = new Option<string[]>("--deps") { Description = "The build's *.deps.json, which names its packages.", HelpName = "FILE", Required = true };
var sources = new Option<string[]>("--from") { Description = "A folder that holds notices.", HelpName = "DIR", Required = true };
var licenses = new Option<string>("--into") { Description = "Copy the notices needed into this folder.", HelpName = "DIR" };
var copyright = new Option<string>("--copyright") { Description = "A Debian copyright file that must name each bundled library.", HelpName = "FILE" };
var under = new Option<string>("--under") { Description = "Where the folder lies in the package, for --copyright.", HelpName = "PATH", DefaultValueFactory = _ => "usr/lib/quirkmind" };

var dev = new RootCommand("Plays, draws and measures Quirkmind.")
{
    Verb("walk", "Play each walkthrough without a display.", (given, chosen) => Walk.Run(chosen, given.GetValue(language)), language),
    Verb("sheet", "Draw each level as a strip; with no levels named, the panels and the cast too.",
        (given, chosen) => Sheet.Run(chosen, given.GetRequiredValue(folder), given.GetValue(language), NoneNamed(given)), folder, language),
    Verb("monkey", "Give each level random input, after which its walkthrough must still win.",
        (given, chosen) => MonkeyRuns.Run(chosen, given.GetValue(seed), given.GetValue(runs)), seed, runs),
    Verb("tour", "Play each walkthrough against the real executable, with real mouse and key events.",
        (given, chosen) => Tour.Run(chosen, given.GetValue(sample), GameOf(given), given.GetValue(photos), given.GetValue(like)),
        sample, game, ownFolder, openGl, brokenOpenGl, photos, like),
    Verb("kill", "Kill the real executable at random moments after each win, and start it again on the level after, with the gift bar filled.",
        (given, chosen) => Kills.Run(chosen, given.GetValue(seed), given.GetValue(runs)), seed, runs),
    Verb("bench", "Measure frames, loading, start-up, idling and memory against their budgets.",
        (given, chosen) => Bench.Run(chosen, BenchPartOf(given)), movingOnly, startOnly, idleOnly, framesOnly, soakHere),
    Plain("icons", "Draw the icons that the releases carry.", given => AppIcons.Save(given.GetRequiredValue(folder)), folder),
    Plain("notices", "Copy the licence notices of what a download holds into it, and fail where something has none.",
        given => Notices.Run(given.GetRequiredValue(download), given.GetRequiredValue(table), given.GetRequiredValue(deps),
            given.GetRequiredValue(sources), given.GetValue(licenses), given.GetValue(copyright), given.GetRequiredValue(under)),
        download, table, deps, sources, licenses, copyright, under),
};
// The int that the chosen command returns becomes the exit code. A parse error, such as a level
// that does not exist, is reported without running the command.
return dev.Parse(args).Invoke();

// The levels are read when the command runs and passed on as the second argument; other values the
// lambda fetches itself.
Command Verb(string name, string description, Func<ParseResult, int[], int> run, params Option[] options)
{
    var command = new Command(name, description) { levels };
    foreach (var option in options)
        command.Add(option);
    command.SetAction(given => run(given, given.GetRequiredValue(levels)));
    return command;
}

// Takes symbols rather than options because notices has a positional argument too.
Command Plain(string name, string description, Func<ParseResult, int> run, params Symbol[] symbols)
{
    var command = new Command(name, description);
    foreach (var symbol in symbols)
    {
        // Add has separate overloads for arguments and options, so the type must be known here;
        // anything else in the list would fail at the cast.
        if (symbol is Argument argument)
            command.Add(argument);
        else
            command.Add((Option)symbol);
    }
    command.SetAction(run);
    return command;
}

// An absent or empty --game falls back to the command of the game built beside the tool. A
// relative --own-folder is resolved against this tool's working directory, and stays null when not
// given.
GameCommand GameOf(ParseResult given) => new(
    given.GetValue(game) is [_, ..] command ? command : GameCommand.Beside.Command,
    given.GetValue(ownFolder) is { } own ? Path.GetFullPath(own) : null,
    given.GetValue(openGl),
    given.GetValue(brokenOpenGl));

// Looks at the words typed, since the parsed levels are the same for the default and for a range
// that spans the whole catalogue.
bool NoneNamed(ParseResult given) => given.GetResult(levels)?.Tokens is null or [];

// The first flag set in this order wins, so --idle with --frames measures only the idle part.
BenchPart BenchPartOf(ParseResult given) =>
    given.GetValue(soakHere) ? BenchPart.SoakHere
    : given.GetValue(movingOnly) ? BenchPart.Moving
    : given.GetValue(startOnly) ? BenchPart.Start
    : given.GetValue(idleOnly) ? BenchPart.Alone
    : given.GetValue(framesOnly) ? BenchPart.Frames
    : BenchPart.All;

static int[] ParseLevels(ArgumentResult argument)
{
    // The first token is there because the default covers the case of none.
    var text = argument.Tokens[0].Value;
    var ends = text.Split('-', 2);
    // A lone 7 splits into one piece, which serves as both ends; 6-35 gives 6 and 35, both
    // included. Numbers missing from the catalogue drop out silently as long as one level remains.
    // Text such as -5 or 1-2-3 leaves a piece that is no number, and 35-6 matches nothing, so each
    // yields an empty array.
    int[] chosen = int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
        ? [.. LevelCatalog.Numbers.Where(level => level >= first && level <= last)]
        : [];
    // Without this error an empty choice would reach the command as a run over no levels.
    if (chosen is [])
        argument.AddError($"'{text}' names no level.");
    return chosen;
}
