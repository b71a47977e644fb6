using System.CommandLine;
using System.CommandLine.Parsing;
using Quirkmind.Playtest.Verbs;

var levels = new Argument<int[]>("levels")
{
    Description = "A level like 7 or a range like 6-35.",
    Arity = ArgumentArity.ZeroOrOne,
    DefaultValueFactory = _ => [.. LevelCatalog.Numbers],
    CustomParser = ParseLevels,
};
var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
var language = new Option<Language>("--language") { Description = "The language's English name.", DefaultValueFactory = _ => Language.English };
var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
var runs = new Option<int>("--runs") { Description = "How many seeds to try on each level.", DefaultValueFactory = _ => 20 };
var sample = new Option<bool>("--sample") { Description = "Only a few levels, which between them use every control." };
var movingOnly = new Option<bool>("--moving") { Description = "Only the levels that move by themselves, left alone." };

var dev = new RootCommand("Plays, draws and measures Quirkmind.")
{
    Verb("walk", "Play each walkthrough without a display.", (given, chosen) => Walk.Run(chosen, given.GetValue(language)), language),
    Verb("sheet", "Draw each level as a strip; with no levels named, the panels and the cast too.",
        (given, chosen) => Sheet.Run(chosen, given.GetRequiredValue(folder), given.GetValue(language), NoneNamed(given)), folder, language),
    Verb("monkey", "Give each level random input, after which its walkthrough must still win.",
        (given, chosen) => MonkeyRuns.Run(chosen, given.GetValue(seed), given.GetValue(runs)), seed, runs),
    Verb("tour", "Play each walkthrough against the real executable, with real mouse and key events.",
        (given, chosen) => Tour.Run(chosen, given.GetValue(sample)), sample),
    Verb("kill", "Kill the real executable at random moments after each win, and start it again on the level after.",
        (given, chosen) => Kills.Run(chosen, given.GetValue(seed), given.GetValue(runs)), seed, runs),
    Verb("bench", "Measure frames, loading, start-up, idling and memory against their budgets.",
        (given, chosen) => Bench.Run(chosen, given.GetValue(movingOnly)), movingOnly),
};
return dev.Parse(args).Invoke();

Command Verb(string name, string description, Func<ParseResult, int[], int> run, params Option[] options)
{
    var command = new Command(name, description) { levels };
    foreach (var option in options)
        command.Add(option);
    command.SetAction(given => run(given, given.GetRequiredValue(levels)));
    return command;
}

bool NoneNamed(ParseResult given) => given.GetResult(levels)?.Tokens is null or [];

static int[] ParseLevels(ArgumentResult argument)
{
    var text = argument.Tokens[0].Value;
    var ends = text.Split('-', 2);
    int[] chosen = int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
        ? [.. LevelCatalog.Numbers.Where(level => level >= first && level <= last)]
        : [];
    if (chosen is [])
        argument.AddError($"'{text}' names no level.");
    return chosen;
}
