/*
 * Sends raw mouse input to show that a second click, aimed at where a button is about to appear or
 * lies underneath, does nothing. Click passes a move, a press and a release without running a
 * frame, so the tests alone decide how much time lies between two clicks. The outcome is read from
 * lamps, visible panels and the number of wheel sounds.
 */
using Quirkmind.Desktop.Controls;

namespace Quirkmind.Tests;

/// <summary>A second press that comes quicker than the eye lands on nothing that the first one brought up.</summary>
public sealed class QuickSecondPressTests : LoopFixture
{
    private int Spins => Session.Seen.Sounds.Count("wheel".Equals);

    [Theory]
    [InlineData(0, 200)]
    [InlineData(0.15f, 200)]
    [InlineData(0.5f, 100)]
    public void SkipThenAQuickTapOnTheSkipPanelPaysNothingUntilThePanelStands(float seconds, int lampsLeft)
    {
        Start(lamps: 200);
        // Taken while the skip panel is still hidden, so the later click can land there before the
        // panel stands.
        var pay = Session.Find("Skip").ScreenPosition;
        Click(Session.Find("skip").ScreenPosition);
        Session.Run(seconds);
        Click(pay);
        Session.Run(1);

        Assert.Equal(lampsLeft, Lamps);
        Assert.Equal(lampsLeft == 200, Shows("PanelSkip"));
    }

    [Fact]
    public void ADoubleClickOnGetGiftDoesNotSpinTheWheelUnderIt()
    {
        Start(giftPercent: 35, arrange: session => session.Settings.withNoAds = true);
        Win();
        Session.Find("PanelWheel").Show();
        Session.Run(2.5f);
        // Spins until the gift comes up, with a limit so that a wheel that never gives it fails
        // the test instead of hanging it.
        for (var spins = 0; !Shows("PanelGift"); spins++)
        {
            Assert.True(spins < 50, "the wheel never gave the gift");
            // From the second round on, the last prize's panel must be closed before the wheel can
            // be reached.
            if (spins > 0)
                new Hand(Session).Click(Session.Find("OK").ScreenPosition);
            new Hand(Session).Click(Session.Find("spin").ScreenPosition);
            Session.Run(4.4f);
        }
        Session.Run(1.5f);
        var spun = Spins;

        var getGift = Session.Find("GET GIFT").ScreenPosition;
        Click(getGift);
        Click(getGift);
        Session.Run(1);

        Assert.Equal((spun, false), (Spins, Shows("PanelGift")));
        Assert.Equal(1, Session.Find("spin").Scale.X);
    }

    /// <summary>A press and its release, as the system hands them over between two frames.</summary>
    private void Click(Vec2 at)
    {
        // The button messages carry no position, so the move has to come first.
        Session.Send(new Input.MouseMove(at));
        Session.Send(new Input.LeftButton(Down: true));
        Session.Send(new Input.LeftButton(Down: false));
    }
}
