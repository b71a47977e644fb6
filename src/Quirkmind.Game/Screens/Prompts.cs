/*
 * Builds two modal panels under a shared parent node and hands their parts to the GameManager.
 * Compose makes both, still hidden as AddPanel leaves them, and stores the panels, the star
 * pictures and the Accept button in GameManager fields. Nothing here decides when a panel opens,
 * and taps go straight to GameManager methods.
 */
namespace Quirkmind.Game.Screens;

/// <summary>The two panels that come up unasked: the rate prompt and the consent panel.</summary>
internal static class Prompts
{
    private const string ConsentText =
        "We've updated our Privacy Policy and Terms of Service. "
        + "Please, confirm that you agree our Terms of Service and have read the Privacy Policy by tapping 'Accept'.";

    public static void Compose(Node panels, GameManager game)
    {
        AddRatePrompt(panels, game);
        AddConsent(panels, game);
    }

    private static void AddRatePrompt(Node panels, GameManager game)
    {
        Vec2 size = (900, 760);
        var panel = game.rateUsPanel = panels.AddPanel("PanelRate", size);
        panel.AddCrest(Icons.Lamp, 1.6f, Palette.Pink, size.Y / 2);
        panel.AddLabel("Quirkmind", (0, 185), (760, 110), 88, Palette.Yellow, Palette.Ink);
        panel.AddText("Rate", (0, 78), (760, 70), 52);

        // The picture is the button's child, as a button uses its own tint to show a press.
        Node Star(int number, Action chosen)
        {
            // The touch areas abut without overlapping: numbers 1 to 5 give x of -320, -160, 0,
            // 160 and 320, and each area is 160 wide.
            var button = panel.AddArea(((number - 3) * 160, -70), (160, 160)).Named($"star {number}");
            button.Attach(new Button(chosen));
            // Returns the picture and not the button, so the star fields hold the nodes whose tint
            // is free to change.
            return button.Add(MenuIcons.Star, scale: 1.35f);
        }

        game.color = Palette.Yellow;
        game.star1 = Star(1, game.ChangeColor1);
        game.star2 = Star(2, game.ChangeColor2);
        game.star3 = Star(3, game.ChangeColor3);
        game.star4 = Star(4, game.ChangeColor4);
        game.star5 = Star(5, game.ChangeColor5);
        panel.AddPlainButton("No, Thanks", -260, game.CloseRate);
    }

    private static void AddConsent(Node panels, GameManager game)
    {
        Vec2 size = (900, 1120);
        var panel = game.GDPRUserConsentPanel = panels.AddPanel("PanelConsent", size);
        panel.AddCrest(MenuIcons.Shield, 1.5f, Palette.Blue, size.Y / 2);
        panel.AddCornerCross("close consent", size, game.CloseGDPRPanel);
        panel.AddText(ConsentText, (0, 215), (780, 390), 46);
        panel.AddPlainButton("Terms of Use", -85, game.GoToGDPRTermsPage);
        panel.AddPlainButton("Privacy Policy", -220, game.GoToGDPRPrivacyPage);
        // AddTextButton returns a node, so its Button component is fetched for the field.
        game.GDPRAcceptButton = panel.AddTextButton("Accept", Palette.Green, (760, 140), (0, -410), game.GetUserConsentForGDPR).Button;
    }
}
