namespace Quirkmind.Playtest.Live;

/// <summary>How to start the game that is played: a release, an installed copy, or one run through Wine.</summary>
/// <param name="Command">The program and the arguments that come before the game's own.</param>
/// <param name="OwnFolder">Where it keeps its files when it is not told, which it is then left to find. Null to hand it a folder.</param>
/// <param name="OnOpenGl">Whether it is to draw through OpenGL even where that is only emulated.</param>
/// <param name="OnBrokenOpenGl">Whether it is to try OpenGL on a driver that the command breaks, and draw in memory instead.</param>
internal sealed record GameCommand(IReadOnlyList<string> Command, string? OwnFolder = null, bool OnOpenGl = false, bool OnBrokenOpenGl = false)
{
    /// <summary>The executable published beside this tool.</summary>
    public static readonly GameCommand Beside = new([Path.Combine(AppContext.BaseDirectory, "game", "quirkmind")]);

    /// <summary>The one published beside this tool, handed a folder: the game that the tour builds.</summary>
    public bool IsBeside => OwnFolder is null && Command.SequenceEqual(Beside.Command);

    /// <summary>Signals do not reach a Windows program, which is asked to end by its window instead.</summary>
    public bool IsWindows => Command[^1].EndsWith(".exe", StringComparison.OrdinalIgnoreCase);

    /// <summary>A path of this machine as the game names it. Wine shows a Windows program this machine's root as drive Z.</summary>
    public string PathForGame(string path) => IsWindows ? $"Z:{path.Replace('/', '\\')}" : path;
}
