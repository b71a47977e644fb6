/*
 * Builds the settings panel and wires it to a SettingsPanelController and a ShareScript attached
 * to the same node. Compose lays out the tiles, the level map button and the links, gives the
 * controller its buttons with their on and off faces, and returns the panel. The language field
 * comes last: AddLanguages sizes a card of options with LanguageGrid and ties field, caption and
 * card together in a DropDown, whose Changed callback passes the chosen caption to the controller.
 */
using Quirkmind.Game.Translation;
using Quirkmind.Game.Services;

namespace Quirkmind.Game.Screens;

internal static class SettingsPanel
{
    /// <summary>
    /// The distance between the middles of neighbouring tiles, which leaves 65 between tiles 210
    /// wide.
    /// </summary>
    private const float Column = 275;

    private static readonly Vec2 Size = (900, 1440);
    /// <summary>
    /// Must stay above the switch faces, because static fields are initialised in the order they
    /// are written and Switch reads this size.
    /// </summary>
    private static readonly Vec2 TileSize = (210, 160);

    // The language card hangs from the field to near the panel's foot. Its options stand in rows of two, closer together
    // as their number grows, and in more columns once the rows would crowd.
    private const float CardWidth = 820, CardMargin = 39, OptionGap = 30, OptionHeight = 96, RowPitch = 148, TightestPitch = 112;
    private const float CardBelowField = 95, CardAboveFoot = 55, CardTop = 46, CardFoot = 56;

    // Shared by every load of the scene, so that each is baked once.
    private static readonly (Sprite On, Sprite Off) Sound = Switch(MenuIcons.Speaker), Music = Switch(MenuIcons.Notes), Vibration = Switch(MenuIcons.Buzz);

    public static Node Compose(Node panels, GameManager game, Node map)
    {
        var panel = panels.AddPanel("PanelSettings", Size);
        var settings = panel.Attach(new SettingsPanelController());
        var share = panel.Attach(new ShareScript());
        panel.AddCrest(MenuIcons.Gear, 1.8f, Palette.Violet, Size.Y / 2);
        panel.AddCornerCross("close settings", Size, () => game.CloseTargetPanel(panel));

        // The three switches get no child icon, unlike the tiles further down, because their on
        // and off faces already contain it.
        settings.buttonSound = AddTile(panel, "Sounds", Palette.Green, (-Column, 480), settings.SoundValue);
        settings.buttonMusic = AddTile(panel, "Music", Palette.Green, (0, 480), settings.MusicValue);
        settings.buttonVibration = AddTile(panel, "Vibration", Palette.Green, (Column, 480), settings.VibrationValue);
        (settings.buttonSoundOn, settings.buttonSoundOff) = Sound;
        (settings.buttonMusicOn, settings.buttonMusicOff) = Music;
        (settings.buttonVibrationOn, settings.buttonVibrationOff) = Vibration;

        // Settings are hidden before the map opens, so the two modal panels are not up together.
        var allLevels = panel.AddButton("All Levels", Palette.Teal, (760, 124), (0, 50), () =>
        {
            panel.Hide();
            game.OpenTargetPanel(map);
        });
        allLevels.Add(MenuIcons.Map, at: (-305, -4));
        allLevels.AddText("All Levels", Vec2.Zero, (500, 90), 54, Palette.White, Palette.Ink);

        AddTile(panel, "Rate", Palette.Yellow, (-Column, -150), settings.RateThisApp).Add(MenuIcons.Star, scale: 1.1f);
        AddTile(panel, "Share", Palette.Blue, (0, -150), share.OnAndroidShare).Add(MenuIcons.Share, scale: 1.1f);
        AddTile(panel, "Feedback", Palette.Pink, (Column, -150), settings.Feedback).Add(MenuIcons.Speech, scale: 1.1f);

        panel.AddPlainButton("Terms of Use", -455, settings.Terms);
        panel.AddPlainButton("Privacy Policy", -590, settings.Privacy);

        // Last, so that its list opens over the rest.
        settings.langDropDown = AddLanguages(panel, y: 220);
        settings.langDropDown.Changed = () => settings.ChangeLanguage(settings.langDropDown.Caption);
        return panel;
    }

    /// <summary>
    /// Returns both faces of a switch: green when on, silver with a slash across the icon when off.
    /// </summary>
    private static (Sprite On, Sprite Off) Switch(Sprite icon) => (
        Ui.Slab(Palette.Green, TileSize).With(icon, scale: 1.1f),
        Ui.Slab(Palette.Silver, TileSize).With(icon, scale: 1.1f).With(MenuIcons.Slash));

    private static Node AddTile(Node panel, string key, SKColor color, Vec2 at, Action clicked)
    {
        // The caption's middle lies 136 below the tile's. Its width of 239 keeps 36 clear between
        // the captions of neighbouring tiles.
        panel.AddText(key, at - (0, 136), (Column - 36, 50), 38);
        return panel.AddButton(key, color, TileSize, at, clicked);
    }

    private static DropDown AddLanguages(Node panel, float y)
    {
        // The handlers below capture this variable before the last line assigns it. That works
        // because they run only on a tap, after this method has returned.
        DropDown dropDown = null!;
        List<Node> rows = [];
        // At least one language must be selectable, as labels[0] becomes the first caption. A
        // label's index here is also its row's index and the value that DropDown works with.
        string[] labels = [.. Languages.Selectable.Select(option => option.Label)];
        // The room runs from 95 below the field's middle to 55 above the panel's foot: with y at
        // 220 it is 220 - 95 + 720 - 55 = 790.
        var (columns, rowCount, pitch) = LanguageGrid(labels.Length, room: y - CardBelowField + Size.Y / 2 - CardAboveFoot);
        var optionSize = new Vec2((CardWidth - 2 * CardMargin - (columns - 1) * OptionGap) / columns, OptionHeight);
        var cardHeight = (rowCount - 1) * pitch + OptionHeight + CardTop + CardFoot;

        var field = panel.AddButton("language", Palette.White, (760, 124), (0, y), () =>
        {
            // Colours are set afresh at each opening, so the current choice alone is yellow even
            // if it changed since the last time. Slab caches its sprites, so this draws nothing
            // new after the first time.
            foreach (var (index, row) in rows.Index())
                row.Sprite = Ui.Slab(index == dropDown.Value ? Palette.Yellow : Palette.White, optionSize);
            dropDown.Open();
        });
        field.Add(MenuIcons.Globe, at: (-305, 0));
        field.Add(MenuIcons.Arrow, at: (305, 0), scale: 0.85f).Turned(-90);
        var caption = field.AddLabel(labels[0], Vec2.Zero, (500, 90), 54);

        var list = panel.AddGroup().Named("languages").Hidden();
        // This area fills the screen so that a tap beside the card closes the list. It is added
        // before the card and so lies beneath it.
        list.AddArea(Vec2.Zero, Screen.Size).Named("outside languages").OnTap(() => dropDown.Close());
        var card = list.Add(Ui.Slab(Palette.Violet.Lighter(0.7f), (CardWidth, cardHeight), corner: 48, glossy: false), at: (0, y - CardBelowField - cardHeight / 2))
            .Named("language card");
        // The middle of the top left option, measured from the card's middle. With two columns an
        // option is 356 wide, so x is -410 + 39 + 178 = -193, and the second column falls at 193.
        var first = new Vec2(-CardWidth / 2 + CardMargin + optionSize.X / 2, cardHeight / 2 - CardTop - OptionHeight / 2);
        foreach (var (index, label) in labels.Index())
        {
            var at = first + (index % columns * (optionSize.X + OptionGap), -(index / columns) * pitch);
            rows.Add(card.AddButton(label, Palette.White, optionSize, at, () => dropDown.Choose(index)));
            rows[index].AddLabel(label, Vec2.Zero, optionSize - (40, 20), 46);
        }

        return dropDown = field.Attach(new DropDown(labels, caption, list));
    }

    /// <summary>The fewest columns, from two, whose rows fit a card of <paramref name="room"/> without crowding.</summary>
    private static (int Columns, int Rows, float Pitch) LanguageGrid(int count, float room)
    {
        // Ends at the latest when one row holds everything, as a single row is always accepted.
        for (var columns = 2; ; columns++)
        {
            // Division rounded up, so a partly filled last row counts: 13 options in 2 columns
            // need 7 rows.
            var rows = (count + columns - 1) / columns;
            // In a room of 790, 592 is left to share between the row steps. Twelve options in 2
            // columns make 6 rows at 118.4, which fits. Thirteen make 7 rows at about 98.7, below
            // the limit of 112, so 3 columns with 5 rows at 148 are used.
            var pitch = rows > 1 ? Math.Min(RowPitch, (room - OptionHeight - CardTop - CardFoot) / (rows - 1)) : RowPitch;
            if (pitch >= TightestPitch || rows == 1)
                return (columns, rows, pitch);
        }
    }
}
