/*
 * Composes the finish, wheel, gift and showcase panels, the notices about connection, videos and
 * saving, and the sign that saves are failing. Compose creates the gift and ads components first,
 * since the panels are wired to them, and leaves the finished nodes in fields of the GameManager
 * and those components. The order of its calls matters, because AddCounterFor takes the panels
 * themselves and so needs their fields filled. Panels start hidden, and the OK buttons only play a
 * sound and hide their own panel.
 */
using Quirkmind.Game.Services;

namespace Quirkmind.Game.Screens;

/// <summary>The topmost layer of the game scene: all that still takes input once a level is won.</summary>
internal static class Rewards
{
    public static void Compose(Node layer, GameManager game)
    {
        var gift = layer.Attach(new ProgressGiftController());
        var ads = layer.Attach(new AdsManager());

        // Covers the whole screen, as the layer's origin is the screen's middle, and stays hidden
        // until input has to be held back.
        game.inputLock = layer.AddArea(Vec2.Zero, Screen.Size).Hidden();
        FinishPanel.Compose(layer, game, gift);
        game.textLampInFinish = AddCounterFor(layer, game.panelFinish);

        WheelPanel.Compose(layer, game);
        GiftPanel.Compose(layer, gift);
        AddShowcase(layer, ads);
        // One counter serves three panels, so WheelPanel, GiftPanel and AddShowcase must have run
        // by now to set these fields.
        game.textLampInFinish2 = AddCounterFor(layer, game.panelWheel2, gift.getGiftPanel, ads.videoLampShowcase);

        game.panelNoConnection = AddWordlessNotice(layer, "PanelNoConnection", Icons.NoConnection);
        game.panelFailedLoadAds = AddWordlessNotice(layer, "PanelFailedLoadAds", Icons.NoVideo);
        game.panelSaveLost = AddWordlessNotice(layer, "PanelSaveLost", Icons.SaveLost);
        game.panelCannotSave = AddCannotSave(layer, game);
        game.panelQuitUnsaved = AddQuitUnsaved(layer, game);
        game.saveTroubleSign = AddSaveTroubleSign(layer, game);
    }

    /// <summary>The top bar's lamp counter once more, undimmed, while any of the panels is open.</summary>
    private static Label AddCounterFor(Node layer, params Node[] panels)
    {
        var holder = layer.AddGroup().Hidden();
        // Closing one panel must not take the counter from another that is still open, so the
        // hidden callback asks all of them again. If the wheel panel closes while the gift panel
        // is up, the counter stays. This relies on a closing panel's Shown being false by the time
        // its callback runs.
        foreach (var panel in panels)
            panel.Attach(new Presence(shown: holder.Show, hidden: () => holder.Shown = panels.Any(other => other.Shown)));
        return holder.AddLampCounter(Purse.CounterOnScreen - Screen.Area.Centre);
    }

    private static void AddShowcase(Node layer, AdsManager ads)
    {
        var panel = ads.videoLampShowcase = layer.AddPanel("PanelShowcase", (700, 700)).Popping();
        panel.AddGlory(Vec2.Zero);
        panel.Add(RewardUi.LampPile, at: (0, 40)).Playing(Motions.Bob());
        ads.lampAmountText = panel.AddAmount("", (0, -180));
    }

    private static Node AddWordlessNotice(Node layer, string name, Sprite picture)
    {
        var panel = layer.AddPanel(name, (700, 740)).Popping();
        panel.Add(Backdrop(225).With(picture), at: (0, 90));
        AddOk(panel, -245);
        return panel;
    }

    // Words as well as a picture, since the player has something to mend, and where.
    private static Node AddCannotSave(Node layer, GameManager game)
    {
        var panel = layer.AddPanel("PanelCannotSave", (900, 1180)).Popping();
        panel.Add(Backdrop(150).With(Icons.CannotSave, scale: 0.66f), at: (0, 370));
        panel.AddText(GameManager.CannotSaveText, (0, 80), (780, 290), 54);
        // Only an empty group is placed here. The GameManager receives it through dataFolderLines,
        // a list that AddQuitUnsaved adds to as well, so both panels' groups can be filled alike.
        game.dataFolderLines.Add(panel.AddGroup((0, -185)));
        AddOk(panel, -430);
        return panel;
    }

    // Asked when the window is closed while saves fail: the player may still free some space before going.
    private static Node AddQuitUnsaved(Node layer, GameManager game)
    {
        var panel = layer.AddPanel("PanelQuitUnsaved", (900, 1320)).Popping();
        panel.Add(Backdrop(150).With(Icons.CannotSave, scale: 0.66f), at: (0, 440));
        panel.AddText(GameManager.QuitUnsavedText, (0, 130), (780, 330), 50);
        game.dataFolderLines.Add(panel.AddGroup((0, -150)));
        // Keeping on playing only closes the panel, while Exit hands over to QuitUnsaved.
        panel.AddTextButton(GameManager.KeepPlayingText, Palette.Green, RewardUi.WideButton, (0, -370), () =>
        {
            SFXMenager.instance.PlayButtonPopSound();
            panel.Hide();
        });
        panel.AddPlainButton("Exit", -530, game.QuitUnsaved);
        return panel;
    }

    // Between the top bar's buttons and the level's number, where it hides nothing of a level.
    private static Node AddSaveTroubleSign(Node layer, GameManager game)
    {
        var face = Pen.Draw(pen => pen.Circle(0, 0, 44, Palette.Sky.Lighter(0.5f), line: 6)).With(Icons.CannotSave, scale: 0.19f);
        // The position is given in screen coordinates and shifted to the layer's middle origin:
        // (358, 1830) less (540, 960) is (-182, 870).
        var sign = layer.Add(face, at: (358, 1830) - Screen.Area.Centre).Named("save trouble").Hidden();
        sign.Attach(new Button(game.ShowWhySavesFail));
        return sign;
    }

    private static Sprite Backdrop(float radius) => Pen.Draw(pen => pen.Circle(0, 0, radius, Palette.Sky.Lighter(0.5f), line: 0));

    private static void AddOk(Node panel, float y) => panel.AddTextButton("OK", Palette.Green, (420, 124), (0, y), () =>
    {
        SFXMenager.instance.PlayButtonPopSound();
        panel.Hide();
    });
}
