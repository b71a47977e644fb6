using Quirkmind.Desktop.Windowing;
using Quirkmind.Playtest.Live;

namespace Quirkmind.Playtest.Verbs;

/// <summary>Records each walkthrough without a display, then gives the same input to the real executable.</summary>
internal static class Tour
{
    /// <summary>How long after its last input a walkthrough may take to win.</summary>
    public const double Patience = 5;
    private const double ForgivenDelay = 0.05;

    // Two systems' rasterisers and a little motion change well under 1 % of an opening; text in another face, 2 % or more.
    private const double MostUnlike = 0.015;
    private const double Settling = 1;

    /// <param name="photos">Where to keep a picture of each level's opening.</param>
    /// <param name="like">Where earlier pictures are, which each opening must look like.</param>
    /// <summary>On the game that it builds, then one quick click on each button of the bars and the panels.</summary>
    public static int Run(IReadOnlyList<int> levels, bool sample, GameCommand game, string? photos, string? like) =>
        EachLevel.Run("tour", sample ? FirstForEachControl(levels) : levels, level => Level(level, game, photos, like),
            atOnce: game.OwnFolder is null ? Environment.ProcessorCount : 1) | (game.IsBeside ? Clicks.Run(game) : 0);

    private static void Level(int level, GameCommand command, string? photos, string? like)
    {
        var recording = Recording.Of(level);
        // As on every desktop; the Windows program keeps the bare display on which its trial under Wine was set up.
        using var display = new VirtualDisplay(managed: !command.IsWindows);
        using var game = new RunningGame(display, level, command: command);
        game.WaitForLevel(level);
        // A window that falls back on drawing in memory would pass all the rest.
        if (command.OnOpenGl && !game.HasLogged(GameWindow.OpenGlLine))
            throw new PlaytestFailure("the window drew in memory, not through OpenGL");
        if (command.OnBrokenOpenGl && !game.HasLogged(GameWindow.OpenGlFailedLine))
            throw new PlaytestFailure("the window did not find OpenGL broken, and so did not fall back on drawing in memory");
        var start = game.Clock;
        using var robot = new Robot(display);
        if (photos is not null || like is not null)
        {
            // Once the loading screen has gone and the scene stands; the input then begins.
            game.WaitUntil(() => game.Clock >= start + Settling);
            Photograph(level, robot, photos, like);
            start = game.Clock;
        }

        start = Replay(game, robot, start, recording);

        var won = $"LEVEL_{level}_COMPLETED";
        game.WaitUntil(() => game.HasReported(won) || game.Clock > start + recording.Seconds + Patience);
        if (!game.HasReported(won))
            throw new PlaytestFailure("the input that wins without a display did not win in the window");
        game.Quit(robot);
    }

    /// <summary>Gives the game the walkthrough's input, on the game's clock, from the given start.</summary>
    /// <returns>The start, put off by any stalls on the way.</returns>
    public static double Replay(RunningGame game, Robot robot, double start, Recording recording)
    {
        var inputs = recording.Inputs;
        for (var i = 0; i < inputs.Count; i++)
        {
            var (time, input) = inputs[i];
            game.WaitUntil(() => game.Clock >= start + time);

            // After a stall the rest is put off too, or a hold would shrink to a click and a pause to nothing.
            start = Math.Max(start, game.Clock - time - ForgivenDelay);
            robot.Give(input);

            // A click is given as a quick one, released at once, which is what a window manager once took for two.
            if (input is Input.LeftButton(Down: true) && i + 1 < inputs.Count && inputs[i + 1] is (var release, Input.LeftButton(Down: false))
                && release - time <= Hand.ClickSeconds + ForgivenDelay)
            {
                robot.Give(inputs[++i].Input);
            }
        }
        return start;
    }

    private static void Photograph(int level, Robot robot, string? photos, string? like)
    {
        using var photo = robot.Photograph();
        var name = $"level-{level:000}.png";
        if (photos is not null)
        {
            Directory.CreateDirectory(photos);
            using var png = photo.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(photos, name), png.ToArray());
        }
        if (like is null)
            return;
        using var earlier = SKBitmap.Decode(Path.Combine(like, name)) ?? throw new PlaytestFailure($"there is no {name} in {like}");
        var unlike = Difference(photo, earlier);
        Console.WriteLine($"level {level}: {unlike:P2} of the opening differs from {like}");
        if (unlike > MostUnlike)
            throw new PlaytestFailure($"{unlike:P1} of its opening differs from the one in {like}");
    }

    /// <summary>The share of pixels that differ plainly between two pictures of the same size.</summary>
    private static double Difference(SKBitmap one, SKBitmap other)
    {
        if ((one.Width, one.Height) != (other.Width, other.Height))
            return 1;
        const int Plain = 48;
        var differing = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                if (Math.Abs(a.Red - b.Red) > Plain || Math.Abs(a.Green - b.Green) > Plain || Math.Abs(a.Blue - b.Blue) > Plain)
                    differing++;
            }
        }
        return differing / (double)(one.Width * one.Height);
    }

    private static int[] FirstForEachControl(IEnumerable<int> levels) =>
    [
        .. levels.AsParallel().AsOrdered()
            .SelectMany(level => ControlsOf(level).Select(control => (level, control)))
            .AsSequential()
            .DistinctBy(use => use.control)
            .Select(use => use.level)
            .Distinct(),
    ];

    private static IEnumerable<string> ControlsOf(int level)
    {
        try
        {
            return Recording.Of(level).Controls;
        }
        catch (PlaytestFailure)
        {
            // This puts the level in the sample, where it fails by name.
            return ["a broken walkthrough"];
        }
    }
}
