namespace Quirkmind.Playtest.Live;

/// <summary>Finds, without a display, the levels that go on moving when left alone.</summary>
internal static class Stillness
{
    private const float Settling = 4, Watching = 3;

    // The hint button's pulse wakes every level for a tenth of the time.
    private const double MostlyAwake = 0.5;

    public static bool KeepsMoving(int level)
    {
        var session = Session.Playing(level);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var renderer = new Renderer();
        var view = View.Fit(Screen.Size, 540, 960);
        var (frames, awake, start) = (0, 0, session.Now);
        session.FramePassed = () =>
        {
            var drew = renderer.Draw(session.World, surface.Canvas, view);
            if (session.Now - start < Settling)
                return;
            frames++;
            awake += drew || session.World.SecondsAtRest() == 0 ? 1 : 0;
        };
        session.Run(Settling + Watching);
        return awake > frames * MostlyAwake;
    }
}
