namespace Quirkmind.Playtest.Harness;

public sealed class PlaytestFailure : Exception
{
    public PlaytestFailure(string message)
        : base(message)
    {
    }

    /// <summary>A failure that names its level itself, as one found after the level's own play has ended.</summary>
    public PlaytestFailure(int level, string message)
        : base($"{Name(level)}: {message}") => Level = level;

    private PlaytestFailure(int level, PlaytestFailure failure)
        : base($"{Name(level)}: {failure.Message}", failure) => Level = level;

    /// <summary>The level that the message names, if any.</summary>
    public int? Level { get; }

    public static string Name(int level) => $"level {level}";

    /// <summary>Plays, naming the level in any failure that names none yet, since a test's output may show nothing else.</summary>
    public static void On(int level, Action play) => On(level, () =>
    {
        play();
        return 0;
    });

    /// <inheritdoc cref="On(int, Action)"/>
    public static T On<T>(int level, Func<T> play)
    {
        try
        {
            return play();
        }
        catch (PlaytestFailure failure) when (failure.Level is null)
        {
            throw new PlaytestFailure(level, failure);
        }
    }

    /// <summary>The message for a line that begins with <paramref name="name"/>, which it then does not repeat.</summary>
    public string After(string name) => Message.StartsWith($"{name}: ", StringComparison.Ordinal) ? Message[(name.Length + 2)..] : Message;
}
