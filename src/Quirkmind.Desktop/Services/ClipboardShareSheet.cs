using System.Text.RegularExpressions;
using Quirkmind.Game.Translation;

namespace Quirkmind.Desktop.Services;

/// <summary>Shares by way of the clipboard: a card shows the text, and a tick or a cross for whether it was copied.</summary>
/// <param name="copy">Puts a text on the clipboard, and says whether that worked.</param>
public sealed partial class ClipboardShareSheet(World world, Func<string, bool> copy) : IShareSheet
{
    private static readonly Vec2 Size = (840, 960);

    private static readonly Sprite Clipboard = Pen.Draw(pen =>
    {
        pen.Box(0, 0, 190, 240, 24, Palette.Wood);
        pen.Box(0, 8, 144, 184, 10, Palette.White, line: 5);
        pen.Stroke("M-44-36H44M-44 0H44M-44 36H10", Palette.Sky.Darker(0.1f), 11);
        pen.Circle(0, -130, 20, Palette.Silver);
        pen.Box(0, -104, 96, 44, 14, Palette.Silver);
    });

    private Node? sheet;

    public void Open(string subject, string text)
    {
        var copied = copy(text);
        if (!copied)
            world.Log.Warning("The text to share could not be put on the clipboard.");

        sheet?.Destroy();
        sheet = world.Overlay.AddComposed("share sheet", layer => Compose(layer, text, copied));
    }

    /// <summary>Takes the card away, if it is up.</summary>
    public void Dismiss() => sheet?.Destroy();

    private static void Compose(Node layer, string text, bool copied)
    {
        layer.Position = Screen.Area.Centre;
        layer.Attach(new TextController());

        var card = layer.AddPanel("PanelShare", Size);
        card.AddCrest(MenuIcons.Share, 1.4f, Palette.Blue, Size.Y / 2);
        card.Add(Clipboard, at: (0, 180));
        card.Add(copied ? Icons.Tick : Icons.Cross, at: (100, 105), scale: 0.62f).Named(copied ? "copied" : "not copied");
        card.Add(Ui.Slab(Palette.White, (740, 230), glossy: false), at: (0, -115))
            .AddLabel(string.Join('\n', ShortLine().Matches(text)), Vec2.Zero, (690, 200), 40);
        card.AddTextButton("OK", Palette.Green, (420, 124), (0, -355), layer.Destroy);
        card.Collapsed().Show();
        card.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    // A link has no blanks to wrap at.
    [GeneratedRegex(@"\S{1,34}(?:[/?&]|(?!\S))|\S{34}")]
    private static partial Regex ShortLine();
}
