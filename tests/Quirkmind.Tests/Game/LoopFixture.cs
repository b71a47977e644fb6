namespace Quirkmind.Tests;

/// <summary>A returning player's game, and short words for what the tests of the loop look at.</summary>
public abstract class LoopFixture
{
    protected Session Session { get; private set; } = null!;

    protected Player Player => new(Session);

    protected int Lamps => Session.Prefs.GetInt(PrefKeys.PointCounter);

    protected int Frontier => Session.Prefs.GetInt(PrefKeys.LevelCounter);

    protected float GiftPercent => Session.Prefs.GetFloat(PrefKeys.LAST_PROGRESS_AMOUNT);

    protected void Start(int frontier = 1, int lamps = 25, int hints = 0, int skips = 0, float giftPercent = 0, Action<Session>? arrange = null)
    {
        Session = Session.At(frontier);
        Session.Prefs.SetInt(PrefKeys.PointCounter, lamps);
        Session.Prefs.SetInt(PrefKeys.HintCounter, hints);
        Session.Prefs.SetInt(PrefKeys.SkipCounter, skips);
        Session.Prefs.SetFloat(PrefKeys.LAST_PROGRESS_AMOUNT, giftPercent);
        arrange?.Invoke(Session);
        Session.Start();
    }

    /// <summary>Wins the level on screen and waits until the finish panel has its buttons.</summary>
    protected Player Win()
    {
        Walkthrough.Play(Session);
        return Player.Wait(2);
    }

    /// <summary>Clicks where it is, whether or not anything covers it, and does not pause.</summary>
    protected void ClickOver(string name) => new Hand(Session).Click(Session.Find(name).ScreenPosition);

    protected bool Shows(string name) => Session.Find(name).IsVisible;

    protected IEnumerable<string> TextsOn(string name) =>
        Session.Find(name).Tree().Where(node => node.IsVisible).Select(node => node.Find<Label>()?.Text).OfType<string>();
}
