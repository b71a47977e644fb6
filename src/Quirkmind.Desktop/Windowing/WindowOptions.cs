namespace Quirkmind.Desktop.Windowing;

/// <param name="WaitsForDisplay">Whether OpenGL holds each frame back until the display's next refresh.</param>
/// <param name="AcceptsEmulatedGl">Without a graphics card, OpenGL costs several times as much as drawing directly.</param>
public sealed record WindowOptions(bool WaitsForDisplay = true, bool AcceptsEmulatedGl = false);
