/*
 * Assembles the playing scene under one root: components that serve the whole scene first, then
 * the stage, bars, notices, panels and rewards. Nodes added later lie in front, so the order of
 * calls decides what covers what. The text controller must be attached before any text is added,
 * because AddText searches upwards for one and throws if it finds none.
 */
using Quirkmind.Game.Services;
using Quirkmind.Game.Sounds;
using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Screens;

/// <summary>The scene in which the game is played, back to front.</summary>
internal static class GameScene
{
    public static void Compose(Node root)
    {
        var game = root.Attach(new GameManager { tick = Icons.Tick.Placed(scale: 0.85f), cross = Icons.Cross.Placed(scale: 0.85f) });
        root.Attach(new TextController());
        root.Attach(new SFXMenager(Effects.All, root.Attach(new AudioSource()), root.Attach(new AudioSource { Clip = Music.Tune })));
        root.Attach(new RemoteConfig());
        root.Attach(new NotificationTexts());
        root.Attach(new MobileNotificationManager());

        game.gameArea = root.AddGroup(Stage.OnScreen.Centre).Named("stage");
        game.gameArea.Tag = "GameCanvas";
        game.gameArea.Clip = Stage.Area;

        Bars.Compose(root, game);
        // Added now to stay behind the notices and panels, but filled later, since its buttons
        // open panels.
        var menuButtons = root.AddGroup();
        Notices.Compose(root.AddGroup(Stage.OnScreen.Centre), game);

        var panels = root.AddGroup(Screen.Area.Centre).Named("panels");
        Menus.Compose(menuButtons, panels, game);
        HintPanel.Compose(panels, game);
        OfferPanels.Compose(panels, game);
        game.levelPanels = panels.AddGroup();
        Prompts.Compose(panels, game);

        Rewards.Compose(root.AddGroup(Screen.Area.Centre).Named("rewards"), game);
    }
}
