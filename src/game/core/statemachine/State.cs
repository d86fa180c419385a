namespace Skarnholt.Game.Statemachine;

/// <summary>
/// One state of a code-driven enemy. When <see cref="Update"/> or <see cref="HandleEvent"/> returns a state, the host
/// exits this one and enters that; null keeps this one.
/// </summary>
public abstract class State(UnitAnimator animator)
{
    protected UnitAnimator animator { get; } = animator;

    public abstract void Enter();

    public abstract void Exit();

    /// <param name="t">The frame's game time, in seconds.</param>
    public abstract State? Update(float t);

    public abstract State? HandleEvent(StateEvent _event);

    public abstract bool CanTakeDamage();
}
