namespace Skarnholt.Game;

/// <summary>On a panel: blocks the warrior's control while it is shown, and releases it when it is hidden.</summary>
public sealed class BlockInputWhenActive : Component
{
    private PlayerDispatcher? Dispatcher;

    /// <summary>Releases while shown and blocks when hidden.</summary>
    public bool ReverseLogic { get; init; }

    protected override void WhenEnabled()
    {
        Dispatcher = Player.Instance?.Get<PlayerDispatcher>();
        Block(!ReverseLogic);
    }

    protected override void WhenDisabled() => Block(ReverseLogic);

    private void Block(bool isBlocked)
    {
        if (isBlocked)
        {
            Dispatcher.IfAlive()?.BlockControl();
        }
        else
        {
            Dispatcher.IfAlive()?.ReleaseControl();
        }
    }
}
