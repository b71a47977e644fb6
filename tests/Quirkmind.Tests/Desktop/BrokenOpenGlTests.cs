/*
 * Starts the game through env, so that the variable which breaks the driver reaches only that
 * process, and waits for a first frame on a virtual display. A frame proves that drawing goes on
 * without OpenGL, and the log must name the cause.
 */
using Quirkmind.Desktop.Windowing;
using Quirkmind.Playtest.Live;

namespace Quirkmind.Tests;

/// <summary>Runs the real executable in a window of its own, on an OpenGL driver that fails at one step or another.</summary>
public sealed class BrokenOpenGlTests
{
    private const int Level = 1;

    [Theory]
    [InlineData("LIBGL_DRIVERS_PATH=/nonexistent", "X refused a request: BadValue")]
    [InlineData("LIBGL_ALWAYS_INDIRECT=1", "X refused a request: BadValue")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=1.1", "the driver lacks functions")]
    [InlineData("MESA_EXTENSION_OVERRIDE=-GL_ARB_framebuffer_object", "it has no canvas")]
    public void TheWindowDrawsInMemoryAndSaysWhyOnce(string breaking, string cause)
    {
        var command = new GameCommand(["env", breaking, "dotnet", Path.Combine(AppContext.BaseDirectory, "quirkmind.dll")], OnBrokenOpenGl: true);
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, Level, command: command);

        game.WaitForFirstFrame(Level);

        // Fails on a second matching line as well as on none, which is how the test holds the game
        // to saying it once.
        var said = Assert.Single(game.Logged, line => line.Contains("OpenGL") || line.Contains("X refused"));
        Assert.Contains(GameWindow.OpenGlFailedLine + cause, said);
    }
}
