/*
 * Builds three panels and stores each in the game manager: skipping a level for lamps, a notice
 * about new levels, and lamps for watching a video. Each can be left through CloseTargetPanel, by
 * its OK or its decline button.
 */
using Quirkmind.Game.Services;

namespace Quirkmind.Game.Screens;

/// <summary>The panels that the hint and skip buttons lead to.</summary>
internal static class OfferPanels
{
    /// <summary>
    /// Serves as a key of the translation table as well as the English text, here and on the finish
    /// panel. It has to match the table to the character, curly apostrophe included.
    /// </summary>
    public const string NewLevelsNotice = "Hi, we’re still working on new levels. Stay tuned for the next update.";

    public static void Compose(Node panels, GameManager game)
    {
        AddSkip(panels, game);
        AddNewLevels(panels, game);
        AddVideoOffer(panels, game);
    }

    private static void AddSkip(Node panels, GameManager game)
    {
        var panel = game.panelSkip = panels.AddPanel(GameManager.SkipPanelName, (900, 760));
        // The crest sits on the top edge, at half the panel's height: 380 of 760. The other two
        // panels follow suit with 360 of 720 and 590 of 1180, so change both numbers together.
        panel.AddCrest(Icons.Skip.Placed((5, 0)), 1.6f, Palette.Coral, 380);
        panel.AddText("Do you want to skip this level?", (0, 130), (760, 210), 60);

        var pay = game.buttonSkip = panel.AddButton("Skip", Palette.Coral, RewardUi.WideButton, (0, -90), game.SkipButton);
        pay.AddText("Skip", (-120, 0), (400, 100), 56, Palette.White, Palette.Ink);
        // The price is a label and not a text, since a number needs no translation.
        pay.Add(Pen.Draw(pen => pen.Box(0, 0, 230, 92, 46, Palette.Cream, line: 6)).With(Icons.Lamp, (-64, -3), 0.7f), at: (220, 0))
            .AddLabel($"{GameManager.SkipPrice}", (32, 0), (130, 70), 54);
        panel.AddNoThanks((0, -255), () => game.CloseTargetPanel(panel));
    }

    private static void AddNewLevels(Node panels, GameManager game)
    {
        var panel = game.panelNewLevels = panels.AddPanel("PanelNewLevels", (900, 720));
        panel.AddCrest(Icons.Cone, 1.25f, Palette.Sky, 360);
        panel.AddText(NewLevelsNotice, (0, 50), (780, 330), 54);
        panel.AddTextButton("OK", Palette.Green, (420, 124), (0, -240), () => game.CloseTargetPanel(panel));
    }

    private static void AddVideoOffer(Node panels, GameManager game)
    {
        var panel = game.panelVideoWatch = panels.AddPanel("PanelVideoWatch", (900, 1180));
        panel.AddCrest(Icons.Video, 1.4f, Palette.Blue, 590);
        panel.AddText("Do you want watch video?", (0, 385), (780, 150), 58);
        var prize = panel.AddGlory((0, 50), scale: 0.8f);
        prize.Add(RewardUi.LampPile, at: (0, 40));
        prize.AddAmount($"+{GameManager.VideoLamps}", (0, -170));
        // No click handler is given here; the reward type tells the button what the video is for.
        panel.AddVideoButton("Watch", Palette.Green, (0, -300), RewardType.Lamps).Captioned("Watch");
        panel.AddNoThanks((0, -465), () => game.CloseTargetPanel(panel));
    }
}
