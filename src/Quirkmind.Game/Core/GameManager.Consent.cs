/*
 * Started calls SetGDPR, which shows or hides the panel by the stored answer and the settings
 * switch. Accepting stores 1, passes the consent on to the videos and closes the panel; closing
 * alone stores nothing.
 */
namespace Quirkmind.Game.Core;

// The consent panel, which asks at every start until it is accepted.
public sealed partial class GameManager
{
    public const string IS_GDPR_ACCEPTED = PrefKeys.IS_GDPR_ACCEPTED;

    internal Node GDPRUserConsentPanel;
    internal Button GDPRAcceptButton;

    public bool isGDPROn => Device.Settings.isGDPROn;

    public void GetUserConsentForGDPR()
    {
        // The panel stays up for its half-second shrink, so the button goes dead first and a
        // second press does nothing.
        GDPRAcceptButton.Interactable = false;
        Prefs.SetInt(IS_GDPR_ACCEPTED, 1);
        Device.Videos.SetConsent(true);
        CloseGDPRPanel();
    }

    public void CloseGDPRPanel() => GDPRUserConsentPanel.ScaleTo(0, 0.5f).Eased(Ease.InBack).Then(GDPRUserConsentPanel.Hide);

    public void GoToGDPRPrivacyPage() => Device.Links.Open(Device.Settings.ConsentPrivacyUrl);

    public void GoToGDPRTermsPage() => Device.Links.Open(Device.Settings.ConsentTermsUrl);

    private void SetGDPR()
    {
        if (Prefs.GetInt(IS_GDPR_ACCEPTED) != 0 || !isGDPROn)
        {
            GDPRUserConsentPanel.Hide();
            return;
        }

        GDPRAcceptButton.Interactable = true;
        GDPRUserConsentPanel.Scaled(1).Show();
    }
}
