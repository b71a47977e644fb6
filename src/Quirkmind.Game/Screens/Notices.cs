/*
 * Builds two notices over the stage, both hidden at first, and returns them to the game manager's
 * fields. The rotate warning lets presses through to the level, while a tap on the evidence banner
 * closes it through the game manager.
 */
using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Screens;

/// <summary>What shows over the stage without stopping play.</summary>
internal static class Notices
{
    public static void Compose(Node overStage, GameManager game)
    {
        game.rotateWarning = AddRotateWarning(overStage);
        game.panelEvidence = AddEvidenceBanner(overStage).OnTap(game.CloseYourEvidence);
    }

    private static Node AddRotateWarning(Node parent)
    {
        var notice = parent.Add(Ui.Slab(Palette.Cream, (1030, 92), corner: 30, glossy: false), at: (0, 578)).Named("rotate warning").Untouchable().Hidden();
        notice.AddText("You have to turn the phone's rotating feature on.", (-190, 0), (600, 76), 30);
        notice.Add(Icons.TiltKeys, at: (228, 0), scale: 0.85f);
        notice.Add(Icons.ShakeKeys, at: (412, 0), scale: 0.85f);
        return notice;
    }

    private static Node AddEvidenceBanner(Node parent)
    {
        var banner = parent.Add(Ui.Slab(Palette.Violet, (920, 210), corner: 56), at: (0, 60)).Named("evidence banner").Turned(3).Hidden();
        banner.Add(Icons.Magnifier, at: (-345, 0), scale: 1.1f);

        // One label per selectable language, all in the same place, for the component to choose
        // from. Two packs with the same language would make ToDictionary throw.
        banner.Attach(new ShowYourEvidance(Languages.Selectable.ToDictionary(
            pack => pack.Language,
            pack => banner.AddLabel(pack.Evidence, (80, 0), (660, 160), 66, Palette.White, Palette.Ink).Node)));
        return banner;
    }
}
