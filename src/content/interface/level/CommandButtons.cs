/*
 * Builds the command shields of a level and the keyboard component that goes with them. Build
 * makes a shield for each entry of Control.All, and each Shield call returns the command and key
 * that it drew, so the list given to KeyboardControls matches what is on the screen. Commands that
 * cost power also carry a test, which ReadySign asks again in each frame.
 */
namespace Skarnholt.Content;

/// <summary>The five commands: a shield for each along the bottom edge, and the key that it shows.</summary>
internal static class CommandButtons
{
    private const int Margin = 34;
    /// <summary>
    /// Places 0, 1 and 2 stand 34, 90 and 146 units in from their corner.
    /// </summary>
    private const int Pitch = 56;

    public static SceneObject Build(SceneObject parent, CharacterPower power)
    {
        var panel = parent.Group("Controls", Spot.Whole);
        CommandKey[] keys = [.. Control.All.Select(control => Shield(panel, control, Readiness(control.Command)))];
        panel.Add(new KeyboardControls { CommandKeys = keys });
        panel.Add<PlayerUISwitcher>();
        return panel;

        // Null means that no power is needed: Shield then adds neither flare nor ReadySign.
        Func<bool>? Readiness(Command command) => command switch
        {
            Command.StrikeLightning => () => power.CurrentPower >= power.MaxPower,
            Command.VorgauntRush => () => power.CurrentPower >= VorgauntRush.PowerNeeded,
            _ => null,
        };
    }

    private static CommandKey Shield(SceneObject panel, Control control, Func<bool>? isReady)
    {
        var (command, key) = (control.Command, control.Key);

        // The holder's scale belongs to the mirroring, so the shield inside it is what bounces.
        var holder = panel.Group($"{command} holder", control.SpotAt(Margin, Pitch));
        // Added before the face, so that it glows from behind the shield.
        var flare = isReady is null ? null : holder.Picture(Art.Buttons.Ready, Spot.Center());
        var looks = Art.Buttons.Round;
        var face = holder.ButtonFace(command.ToString(), looks, Spot.Center() with { Size = looks[0].Region.Size });
        face.Owner.Picture(control.Icon, Spot.Center(0, 2));
        holder.KeyCap(key, Spot.Center(0, -23));

        // ReadySign looks for its Button on its own object, so it must be added to this one and
        // not to the holder.
        var shield = face.Button.Owner;
        var button = shield.Add(command == Command.Jump
            ? new LongPressCommandButton { command = command }
            : new CommandButton { command = command });
        button.OnCommandInvoke.Add(shield.Add(new Pop { From = 0.8f }).Play);
        if (flare is not null)
        {
            flare.Owner.Add<Shimmer>();
            shield.Add(new ReadySign(isReady!, flare));
        }

        return new CommandKey(command, key);
    }
}
