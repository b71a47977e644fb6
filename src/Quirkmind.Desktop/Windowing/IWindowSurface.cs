namespace Quirkmind.Desktop.Windowing;

/// <summary>A canvas that keeps its pixels between frames, and a way of getting them into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Makes a new canvas of the window's size.</summary>
    SKCanvas Resize(SKSizeI pixels);

    /// <summary>Shows the canvas, of which only <paramref name="patches"/> are new.</summary>
    void Present(IReadOnlyList<PixelRect> patches);

    /// <summary>Fills the window with one colour, at the least cost. The canvas may lose its pixels.</summary>
    void PresentBlank(SKColor color);
}
