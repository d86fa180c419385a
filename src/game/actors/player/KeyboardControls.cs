namespace Skarnholt.Game;

/// <summary>Turns key presses into the warrior's commands.</summary>
public sealed class KeyboardControls : Component
{
    private CharacterJumping? playerJump;
    private Key? heldJumpKey;

    public required CommandKey[] CommandKeys { get; init; }

    protected override void WhenStarted() => playerJump = Find.Tagged(Player.Tag)?.Get<CharacterJumping>();

    protected override void EachFrame()
    {
        foreach (var (command, key) in CommandKeys)
        {
            if (Keyboard.WentDown(key))
            {
                Request(command, key);
            }
        }

        // Asking whether it is up, not whether it went up, also catches a key let go during a pause.
        if (heldJumpKey is { } held && !Keyboard.IsDown(held))
        {
            heldJumpKey = null;
            playerJump?.SwitchJump(false);
        }
    }

    private void Request(Command command, Key key)
    {
        EventManager.Instance?.PlayerCommandRequested.Raise(command);
        if (command == Command.Jump)
        {
            heldJumpKey = key;
            playerJump?.SwitchJump(true);
        }
    }
}
