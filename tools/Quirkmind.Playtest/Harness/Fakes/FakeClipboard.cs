/*
 * Remembers the last text copied; with Works off, Copy returns false and keeps Text.
 */
namespace Quirkmind.Playtest.Harness;

public sealed class FakeClipboard
{
    public bool Works { get; set; } = true;

    public string? Text { get; private set; }

    public bool Copy(string text)
    {
        if (Works)
            Text = text;
        return Works;
    }
}
