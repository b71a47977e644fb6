namespace Quirkmind.Playtest.Harness;

public sealed class PlaytestFailure : Exception
{
    public PlaytestFailure(string complaint)
        : base(complaint) => Complaint = complaint;

    private PlaytestFailure(int level, PlaytestFailure failure)
        : base($"level {level}: {failure.Complaint}", failure) => (Level, Complaint) = (level, failure.Complaint);

    /// <summary>What went wrong, without the level, for a line that names the level already.</summary>
    public string Complaint { get; }

    /// <summary>The level that was being played, where it is known.</summary>
    public int? Level { get; }

    /// <summary>Plays, naming the level in any failure that names none yet, since a test's output may show nothing else.</summary>
    public static void On(int level, Action play)
    {
        try
        {
            play();
        }
        catch (PlaytestFailure failure) when (failure.Level is null)
        {
            throw new PlaytestFailure(level, failure);
        }
    }
}
