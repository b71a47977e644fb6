namespace Quirkmind.Tests;

public sealed class StorageNoticeTests : LoopFixture
{
    [Fact]
    public void TroubleWithTheSaveIsToldInTheWindowOnceForEachKind()
    {
        Start(frontier: 3);
        var alerts = ((Device)Session.World.Context!).StorageAlerts;
        alerts.Report(StorageAlert.SaveLost);
        Session.Run(0.5f);
        Player.Tap("OK").ExpectHidden("PanelSaveLost");

        // A save fails on the saving thread.
        var saver = new Thread(() => alerts.Report(StorageAlert.CannotSave));
        saver.Start();
        saver.Join();
        alerts.Report(StorageAlert.SaveLost);
        Session.Run(0.5f);
        Assert.False(Shows("PanelSaveLost"));
        Player.Tap("OK").ExpectHidden("PanelCannotSave");

        // The restart brings a new game, which has nothing more to tell.
        Player.Tap("restart");
        Session.Run(0.5f);
        Assert.False(Shows("PanelSaveLost") || Shows("PanelCannotSave"));
        Assert.Equal(3, Session.Game.CurrentActiveLevel);
    }
}
