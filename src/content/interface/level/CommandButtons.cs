namespace Skarnholt.Content;

/// <summary>The five commands: a shield for each along the bottom edge, and the key that it shows.</summary>
internal static class CommandButtons
{
    private const int Margin = 34;
    private const int Pitch = 56;

    public static SceneObject Build(SceneObject parent, CharacterPower power)
    {
        var panel = parent.Group("Controls", Spot.Whole);

        // A fresh install mirrors the panel, and then the shields stand in the order of their keys.
        CommandKey[] keys =
        [
            Shield(panel, Command.Turn, Key.Z, Art.Icons.Turn, FromRight(0)),
            Shield(panel, Command.Attack, Key.X, Art.Icons.Throw, FromRight(1)),
            Shield(panel, Command.StrikeLightning, Key.C, Art.Icons.Lightning, FromLeft(2), CanStrike),
            Shield(panel, Command.VorgauntRush, Key.V, Art.Icons.Rush, FromLeft(1), CanRush),
            Shield(panel, Command.Jump, Key.Space, Art.Icons.Jump, FromLeft(0)),
        ];
        panel.Add(new KeyboardControls { CommandKeys = keys });
        panel.Add<PlayerUISwitcher>();
        return panel;

        bool CanStrike() => power.CurrentPower >= power.MaxPower;

        bool CanRush() => power.CurrentPower >= VorgauntRush.PowerNeeded;
    }

    private static Spot FromLeft(int place) => Spot.At(Anchors.BottomLeft, Margin + place * Pitch, Margin);

    private static Spot FromRight(int place) => Spot.At(Anchors.BottomRight, -Margin - place * Pitch, Margin);

    private static CommandKey Shield(
        SceneObject panel, Command command, Key key, Sprite icon, Spot spot, Func<bool>? isReady = null)
    {
        // The holder's scale belongs to the mirroring, so the shield inside it is what bounces.
        var holder = panel.Group($"{command} holder", spot);
        var flare = isReady is null ? null : holder.Picture(Art.Buttons.Ready, Spot.Center());
        var looks = Art.Buttons.Round;
        var face = holder.ButtonFace(command.ToString(), looks, Spot.Center() with { Size = looks[0].Region.Size });
        face.Owner.Picture(icon, Spot.Center(0, 2));
        holder.KeyCap(key, Spot.Center(0, -23));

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
