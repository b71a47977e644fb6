/*
 * LoadLevel calls ScheduleRatePromptIfDue, which opens the panel one second after level 4 loads.
 * Each ChangeColor method tints the stars up to its own and closes the panel a second later; only
 * the fifth also opens the store page.
 */
namespace Quirkmind.Game.Core;

// The rate prompt, which comes once in an installation's life. No rating is stored or sent.
public sealed partial class GameManager
{
    private const int RatePromptLevel = 4;

    internal Node rateUsPanel, star1, star2, star3, star4, star5;

    /// <summary>The colour of a chosen star.</summary>
    internal SKColor color;

    public void OpenRate() => rateUsPanel.Show();

    public void CloseRate() => rateUsPanel.Hide();

    public void ChangeColor1() => Choose(star1);

    public void ChangeColor2() => Choose(star1, star2);

    public void ChangeColor3() => Choose(star1, star2, star3);

    public void ChangeColor4() => Choose(star1, star2, star3, star4);

    public void ChangeColor5()
    {
        Choose(star1, star2, star3, star4, star5);
        Device.Links.Open(Device.Settings.StoreUrl);
    }

    private void Choose(params Node[] stars)
    {
        foreach (var star in stars)
            star.Tint = color;
        After(1, CloseRate);
    }

    private void ScheduleRatePromptIfDue()
    {
        if (Prefs.Has(PrefKeys.RatePanel) || CurrentActiveLevel != RatePromptLevel)
            return;

        After(1, OpenRate);
        // Stored on scheduling, whatever the player then does, and the check above asks only
        // whether the key exists, not its value.
        Prefs.SetInt(PrefKeys.RatePanel, 1);
    }
}
