namespace Skarnholt.Game;

/// <summary>The jump button: holding it makes the jump higher.</summary>
public sealed class LongPressCommandButton : CommandButton
{
    /// <summary>True when the pointer goes down, false when it is lifted.</summary>
    public BoolEvent OnPointerChange { get; } = new();

    protected override void WhenStarted()
    {
        base.WhenStarted();
        if (Player.Instance?.Get<CharacterJumping>() is { } jumping)
        {
            OnPointerChange.Add(jumping.SwitchJump);
        }
    }

    protected override void WhenPointerDown()
    {
        base.WhenPointerDown();
        OnPointerChange.Raise(true);
    }

    protected override void WhenPointerUp() => OnPointerChange.Raise(false);
}
