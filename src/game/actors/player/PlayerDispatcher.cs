namespace Skarnholt.Game;

/// <summary>Passes the controls' commands on to the warrior. Those given while he is blocked are lost.</summary>
public sealed class PlayerDispatcher : CharacterDispatcher
{
    private bool isControlBlocked = true;

    private bool IsOutOfPlay => Get<Player>() is { IsOutOfPlay: true };

    public bool GetIsBlocked() => isControlBlocked;

    public override void ReleaseControl()
    {
        if (!IsOutOfPlay)
        {
            base.ReleaseControl();
        }
    }

    protected override void WhenCreated()
    {
        EventManager.Instance?.PlayerCommandRequested.Add(OnPlayerCommandRequested);
        ControlBlockToggled.Add(isBlocked => isControlBlocked = isBlocked);
    }

    private void OnPlayerCommandRequested(Command command)
    {
        // Lightning is the way out of a beating, so it works while he reels.
        if (!IsOutOfPlay && (!isControlBlocked || command == Command.StrikeLightning))
        {
            CommandRequested.Raise(command);
        }
    }
}
