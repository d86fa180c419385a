namespace Skarnholt.Game;

/// <summary>An on-screen button that asks for a command as soon as it is pressed.</summary>
public class CommandButton : Component
{
    public required Command command { get; init; }

    /// <summary>Raised whenever this command is asked for, by this button or by a key.</summary>
    public Listeners OnCommandInvoke { get; } = new();

    protected override void WhenStarted() => EventManager.Instance?.PlayerCommandRequested.Add(OnRequested);

    protected override void WhenPointerDown() => EventManager.Instance?.PlayerCommandRequested.Raise(command);

    private void OnRequested(Command requested)
    {
        if (requested == command)
        {
            OnCommandInvoke.Raise();
        }
    }
}
