/*
 * Builds the scene's shared hint panel, which holds text, and a level's own, which holds a picture
 * with optional text above. Both use AddCard, which sizes the panel to its content and returns the
 * group to fill; they differ in what the OK button calls.
 */
namespace Quirkmind.Game.Screens;

internal static class HintPanel
{
    private const float Width = 900;
    private const float TextHeight = 400;
    private const float PictureHeight = 800;

    public static void Compose(Node panels, GameManager game)
    {
        game.panelHint = AddCard(panels, "PanelHint", TextHeight, _ => game.CloseTargetPanel(game.panelHint), out var content);
        game.levelHintText = content.AddText("", Vec2.Zero, (Width - 110, TextHeight), 54);
    }

    /// <summary>A level's own hint panel: a picture, which is fitted into a frame, under the hint's text if there is one.</summary>
    public static void AddCustom(Node level, string text, Sprite picture)
    {
        var textHeight = text == "" ? 0 : 260;
        // The smaller ratio keeps both sides within the frame: a 1560 by 800 picture gets min(0.5,
        // 1) and shows at 780 by 400. A small picture is enlarged.
        var scale = Math.Min((Width - 120) / picture.Bounds.Size.X, PictureHeight / picture.Bounds.Size.Y);
        var size = picture.Bounds.Size * scale;
        var panel = AddCard(
            level, "PanelCustomHint", textHeight + size.Y, button => level.Get<CustomHintController>().CloseCustomHintPanel(button), out var content);
        if (text != "")
            content.AddText(text, (0, size.Y / 2 + 15), (Width - 110, textHeight - 30), 50);

        // Moving by the scaled centre brings the picture's middle to the origin, where the crop
        // lies, even if its bounds are off centre.
        var fitted = picture.Placed(-picture.Bounds.Centre * scale, scale).Cropped(Rect.Around(Vec2.Zero, size), corner: 32);
        content.Add(fitted.With(Pen.Draw(pen => pen.Box(0, 0, size.X, size.Y, 32, SKColors.Empty))), at: (0, -textHeight / 2));
        level.Attach(new CustomHintController(panel));
    }

    private static Node AddCard(Node parent, string name, float contentHeight, Action<Node> close, out Node content)
    {
        var height = contentHeight + 370;
        var panel = parent.AddPanel(name, (Width, height));
        panel.AddCrest(Icons.Lamp, 1.6f, Palette.Violet, height / 2);
        content = panel.AddGroup((0, 40));
        // Declared ahead of the button because the click handler has to pass that same button to
        // close.
        Node ok = null!;
        ok = panel.AddTextButton("OK", Palette.Green, (420, 124), (0, 120 - height / 2), () => close(ok));
        return panel;
    }
}
