/*
 * Lays out four settings in the quarters of a sheet, above the chart of the controls. Audio, Flag
 * and Language differ in the kind of setting and its looks, but all end in Switch, which builds
 * the button, puts the setting on it and shows the choice in words. Further effects hang on a
 * setting's SwitchEvent, as the mirrored chart does. A setting has its Owner only once Switch has
 * run, so whatever is added to that object must come afterwards.
 */
namespace Skarnholt.Content;

/// <summary>Music, sound, left hand and language, above a picture of the controls.</summary>
internal static class SettingsScreen
{
    private const int InnerWidth = 484;
    private const int CellWidth = 222;

    public static SceneObject Build(SceneObject canvas)
    {
        var screen = canvas.Screen("Settings screen");
        screen.Active = false;
        var panel = screen.Panel(Spot.Center(0, -8).Sized(536, 372));
        panel.Ribbon("Settings", Spot.Top(0, -8), width: 240);
        var sheet = panel.Board(Art.Boards.Parchment, Spot.Top(0, -102).Sized(InnerWidth, 132));
        // Built ahead of the settings, because the left-hand button needs its Switch to mirror the
        // chart.
        var controls = ControlsChart.Build(panel, Spot.Bottom(0, 112).Sized(InnerWidth, 172));

        Audio(Cell(sheet, -1, 1, Art.Tokens.Lyre), "Music", Settings.Music);
        Audio(Cell(sheet, 1, 1, Art.Tokens.Bell), "Sound", Settings.Sound);
        var hand = new SettingsButton { SettingsName = Settings.LeftHand };
        hand.SwitchEvent.Add(controls.Switch);
        Flag(Cell(sheet, -1, -1, Art.Tokens.Glove), "Left hand", hand);
        Language(Cell(sheet, 1, -1, Art.Tokens.Runes));

        panel.BackButton(screen, GameState.Options);
        return screen;
    }

    /// <summary>A quarter of the sheet. The directions are -1 or 1.</summary>
    private static SceneObject Cell(SceneObject sheet, int right, int up, Sprite token)
    {
        // The centres lie 236 apart across and 54 apart in height, which leaves gaps of 14 and 6
        // between cells of 222 by 48.
        var cell = sheet.Group(token.Name, Spot.Center(right * 118, up * 27).Sized(CellWidth, 48));
        cell.Picture(token, Spot.Left(22));
        return cell;
    }

    private static void Flag(SceneObject cell, string name, SettingsButton setting) =>
        Switch(cell, name, setting, ("Off", Art.Switches.Off), ("On", Art.Switches.On));

    private static void Language(SceneObject cell)
    {
        // The word shown is picked by the index Current from the choices given to Switch, so
        // Languages has to keep the same order as those choices.
        var setting = new LanguageButton
        {
            SettingsName = Settings.Language,
            Languages = [Localization.English, Swedish.Language],
        };

        // Each language goes by its own name, so that a player who cannot read the other one finds it.
        Switch(cell, "Language", setting, ("English", Art.Switches.English), ("Svenska", Art.Switches.Swedish));
        setting.Owner.Add<LanguageSetter>();
    }

    private static void Audio(SceneObject cell, string name, string key)
    {
        var setting = new AudioMixerButton { SettingsName = key };
        Flag(cell, name, setting);
        setting.Owner.Add<muteButton>();
        // The setting is read when the event is raised, not when the button is built, so the press
        // follows only a switch that leaves this setting off.
        setting.SwitchEvent.Add(() =>
        {
            if (!Settings.GetBoolSettings(key))
            {
                muteButton.Pressed();
            }
        });
    }

    /// <summary>
    /// Needs at least one choice, in the order of the setting's values: for a flag, Off is 0 and On
    /// is 1. The first choice also gives the button its size, so the others should have sprites as
    /// large. SpriteSet reads four looks from each, and a shorter array fails with an index error.
    /// </summary>
    private static void Switch(
        SceneObject cell, string name, SettingsButton setting, params (string Name, Sprite[] Looks)[] choices)
    {
        var words = Spot.Left(100).Sized(112, 16);
        cell.Text(name, TextStyle.Entry.Left, words.Moved(0, 7));
        var choice = cell.Text("", TextStyle.Aside.Left, words.Moved(0, -9));

        var first = choices[0].Looks;
        var button = cell.ButtonFace(name, first, Spot.Right(-35) with { Size = first[0].Region.Size }).Button;
        // Set before the setting joins the button, so that it has its looks from the moment it is
        // added.
        setting.Buttons = [.. choices.Select(each => SpriteSet(each.Looks))];
        button.Owner.Add<ButtonSpriteOverrider>();
        button.Owner.Add(setting);
        button.Does(setting.OnClick);
        choice.Owner.Add(new EveryFrame(() => choice.Text = choices[setting.Current].Name));
    }

    private static ButtonSpriteSwap SpriteSet(Sprite[] looks) =>
        new() { Normal = looks[0], Highlighted = looks[1], Pressed = looks[2], Disabled = looks[3] };
}
