/*
 * Builds the panel that ends a level and hands its nodes to the game manager and the gift
 * controller, which work them from then on. Compose adds the texts, the rating buttons, the gift
 * bar and the main buttons, then the confetti and the tick last, so that they lie in front. Two
 * places hold two buttons each: claim and open gift above, next and the decline button below.
 */
using Quirkmind.Game.Services;

namespace Quirkmind.Game.Screens;

internal static class FinishPanel
{
    /// <summary>
    /// Half the panel's height. Positions count from the panel's centre, so this is also the y of
    /// its top edge, where the confetti starts.
    /// </summary>
    private const float Top = 590;

    public static void Compose(Node layer, GameManager game, ProgressGiftController gift)
    {
        var panel = game.panelFinish = layer.AddPanel("PanelFinish", (900, 2 * Top));
        AddEndTexts(panel, game);

        game.likeObject = panel.AddButton("like", Palette.Teal, (150, 124), (-100, 75), () => game.LikeDislikeLevel(true));
        game.likeObject.Add(Icons.Thumb);
        game.dislikeObject = panel.AddButton("dislike", Palette.Pink, (150, 124), (100, 75), () => game.LikeDislikeLevel(false));
        game.dislikeObject.Add(Icons.Thumb).Turned(180);

        AddGiftBar(panel.AddGroup((0, -105)), gift);
        AddButtons(panel, game, gift);

        // Pictures take presses by default, so without Untouchable the falling paper would block
        // the buttons beneath it.
        panel.AddGroup((0, Top)).Untouchable().Attach(new Confetti());
        panel.Add(Icons.Tick, at: (0, Top + 15), scale: 1.3f);
    }

    private static void AddEndTexts(Node panel, GameManager game)
    {
        game.levelEndText = panel.AddText("", (0, 305), (790, 270), 52);

        // The second text and the notice share this group, so showing or hiding it governs both.
        var last = game.lastLevelEnding = panel.AddGroup().Named("last level's ending");
        game.levelEndText2 = last.AddText("", (0, 390), (800, 140), 44);
        last.Add(Pen.Draw(pen => pen.Box(0, 0, 820, 144, 36, Palette.Sky.Lighter(0.5f), line: 0)).With(Icons.Cone, (-335, 0), 0.85f), at: (0, 236))
            .AddText(OfferPanels.NewLevelsNotice, (60, 0), (660, 124), 36);
    }

    private static void AddGiftBar(Node bar, ProgressGiftController gift)
    {
        var track = bar.Add(Pen.Draw(pen => pen.Box(0, 0, 650, 76, 38, Palette.Cream.Darker(0.12f))), at: (-35, 0));
        // At 590 wide and 19 left of centre, the fill runs from -314 to 276. That leaves 11 to the
        // track's left end at -325, the same margin as above and below it, and more room on the
        // right, by the gift.
        gift.progressBarFill = track.Add(Pen.Draw(pen =>
        {
            pen.Box(0, 0, 590, 54, 27, Palette.Violet.Lighter(0.2f), line: 0);
            pen.Stroke("M-268-13H268", Palette.Shine, 7);
        }), at: (-19, 0)).Picture;
        gift.progressAmountText = track.AddLabel("%0", (-19, 0), (200, 60), 44);

        var icon = bar.Add(Icons.Gift.In(Palette.Coral.Lighter(0.65f)), at: (300, 14)).Named("gift icon");
        // The full-colour gift lies over the pale one and fills upwards. It has its own node,
        // whose parent is the pale icon; the handler on the decline button relies on that.
        gift.giftFill = icon.AddGroup().Attach(new Picture(Icons.Gift) { FillsUpwards = true });
        gift.animatingCornerGift = bar.AddGroup(icon.Position).Named("corner gift").Hidden();
        gift.animatingCornerGift.Add(Props.Sparkle, at: (95, 70), scale: 0.45f).Playing(Motions.Pulse(1.4f, 0.8f));
        gift.animatingCornerGift.Add(Icons.Gift).Playing(Motions.Sway(10, 0.6f)).Playing(Motions.Pulse(1.15f, 1.2f));
    }

    private static void AddButtons(Node panel, GameManager game, ProgressGiftController gift)
    {
        Vec2 upper = (0, -280), lower = (0, -455);

        // One node goes into three fields, so a change made through one of them shows in the
        // others.
        var claim = gift.claimButton = game.buttonClaim = game.buttonClaim2 = panel.AddVideoButton("CLAIM", Palette.Yellow, upper, RewardType.Claim);
        claim.AddText("CLAIM", (-42, 0), (330, 104), 56);
        claim.AddLabel($"+{GameManager.ClaimLamps}", (196, 0), (124, 80), 56);
        claim.Add(Icons.Lamp, at: (298, -4), scale: 0.9f);
        gift.openGiftButton = game.buttonProgressGiftClaim =
            panel.AddVideoButton("OPEN GIFT", Palette.Violet, upper, RewardType.Gift).Captioned("OPEN GIFT").Hidden();

        var next = panel.AddTextButton("NEXT", Palette.Green, RewardUi.WideButton, lower, game.NextLevel);
        gift.successPanelButtons = [claim.Button, next.Button];

        // The decline button is up for exactly as long as the gift is on offer.
        gift.noThanksButton = panel.AddNoThanks(lower, gift.NoThanksOnClick).Hidden();
        gift.noThanksButton.Attach(Presence.InPlaceOf(next));
        // When the decline button goes, the animated corner gift is hidden and the pale icon, the
        // parent of the fill's node, is shown again in the same spot.
        gift.noThanksButton.Attach(new Presence(hidden: () => gift.animatingCornerGift.GiveWayTo(gift.giftFill.Node.Parent!)));
    }
}
