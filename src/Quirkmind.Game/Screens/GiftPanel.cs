/*
 * Builds the panel in which a gift box jumps until it is opened and its lamps fly out. Compose
 * passes the box's animator, the hidden prize and its amount label to the gift controller, while
 * AddBox draws the box and sets up its clips. The trigger "getIt" plays the opening and
 * "backToJump" returns to the looping jump.
 */
namespace Quirkmind.Game.Screens;

internal static class GiftPanel
{
    public static void Compose(Node layer, ProgressGiftController gift)
    {
        var panel = gift.getGiftPanel = layer.AddPanel("PanelGift", (900, 1320));
        panel.AddTitle("Gift Box", Palette.Violet, 670);
        panel.AddGlory((0, 90), scale: 1.35f);
        gift.giftBoxAnimator = AddBox(panel.AddGroup((0, -300)));

        // The button comes with the prize, so the panel cannot be closed before it has paid.
        var prize = gift.rewardType2 = panel.AddGroup().Named("gift prize").Hidden();
        gift.rewardAmount = prize.AddGroup((0, 360)).Popping().AddAmount("", Vec2.Zero);
        var take = prize.AddTextButton("GET GIFT", Palette.Green, RewardUi.WideButton, (0, -510), () =>
        {
            // Presses are cut off first, so a second tap cannot run this handler again while the
            // panel closes.
            panel.Untouchable();
            SFXMenager.instance.PlayCollectCoinSound();
            gift.CloseGetGiftPanel();
        });
        take.Popping();
        // Hides the prize along with the panel, so that the next opening starts without the button
        // too.
        panel.Attach(new Presence(hidden: prize.Hide));
    }

    private static Animator AddBox(Node ground)
    {
        ground.Add(Pen.Draw(pen => pen.Oval(0, 0, 220, 28, Palette.Shade, line: 0)));
        var box = ground.AddGroup();
        // Added before the base and lid, so the lamps wait behind them at scale 0.
        var lamps = box.Add(RewardUi.LampPile, at: (0, 150)).Collapsed();
        box.Add(Icons.GiftBase);
        var lid = box.Add(Icons.GiftLid, at: (0, 250));

        var jump = new Clip(0.8f, loops: true)
            .Move(box, (0, (0, 0)), (0.15f, (0, 0)), (0.38f, (0, 130)), (0.6f, (0, 0)))
            .Scale(box, (0, (1, 1)), (0.15f, (1.12f, 0.86f)), (0.3f, (0.94f, 1.08f)), (0.55f, (1, 1)), (0.66f, (1.1f, 0.9f)), (0.8f, (1, 1)))
            .Turn(box, (0.2f, 0), (0.33f, 5), (0.46f, -5), (0.6f, 0));
        // The lid stays put for 0.1 seconds while the box squashes, then flies off; the lamps
        // start growing at 0.15, overshoot to 1.1 and settle at 1.
        var open = new Clip(0.7f)
            .Scale(box, (0, (1, 1)), (0.1f, (1.12f, 0.86f)), (0.25f, (0.96f, 1.05f)), (0.4f, (1, 1)))
            .Move(lid, (0, lid.Position), (0.1f, lid.Position), (0.35f, (170, 520)), (0.7f, (255, 125)))
            .Turn(lid, (0, 0), (0.1f, 0), (0.7f, -62))
            .Scale(lid, (0, (1, 1)), (0.7f, (0.8f, 0.8f)))
            .Move(lamps, (0, lamps.Position), (0.15f, lamps.Position), (0.45f, (0, 420)), (0.7f, (0, 370)))
            .Scale(lamps, (0, (0, 0)), (0.15f, (0, 0)), (0.45f, (1.1f, 1.1f)), (0.7f, (1, 1)));
        return ground.Attach(new Animator(jump).OnTrigger("getIt", open, returns: false).OnTrigger("backToJump", jump));
    }
}
