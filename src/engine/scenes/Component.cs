namespace Skarnholt.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, driven through the callbacks below.</summary>
public abstract partial class Component : IDestroyable
{
    public SceneObject Owner { get; internal set; } = null!;

    public Placement Placement => Owner.Placement;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowSwitches();
        }
    } = true;

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    // Explicit, so that IsAlive is the one way to ask.
    bool IDestroyable.IsDestroyed => isDestroyed;

    internal bool IsDestroyed => isDestroyed;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>() where T : class => Owner.GetInChildren<T>();

    /// <summary>Destroys this component at the end of the frame and leaves its object.</summary>
    public void Remove() => Lifecycle.DestroyLater(this);

    /// <summary>Runs the first step at once.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Routines.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
        {
            hasRoutines = false;
            Routines.StopAllOf(this);
        }
    }

    /// <summary>Calls once after a game time, even if this component is off by then, unless it is destroyed.</summary>
    public void CallAfter(float delay, Action action) => DelayedCalls.Schedule(this, action, delay, interval: 0);

    /// <summary>Calls after <paramref name="delay"/> and then every <paramref name="interval"/> of game time.</summary>
    public void CallRepeatedly(float delay, float interval, Action action) =>
        DelayedCalls.Schedule(this, action, delay, interval);

    public void CancelCalls(Action action) => DelayedCalls.Cancel(this, action);

    /// <summary>Once, when the whole template or scene is built and the object is active; also if disabled.</summary>
    protected internal virtual void WhenCreated() { }

    protected internal virtual void WhenEnabled() { }

    /// <summary>Once, when enabled, before the first frame or step.</summary>
    protected internal virtual void WhenStarted() { }

    /// <summary>Before the solver, in every physics step of <see cref="Clock.Step"/> seconds.</summary>
    protected internal virtual void EachStep() { }

    protected internal virtual void EachFrame() { }

    /// <summary>After every component's <see cref="EachFrame"/>, just before drawing.</summary>
    protected internal virtual void EachLateFrame() { }

    protected internal virtual void WhenDisabled() { }

    protected internal virtual void WhenDestroyed() { }

    protected internal virtual void WhenQuitting() { }

    /// <summary>A renderer on this object has come into some camera's view, or has left the last one.</summary>
    protected internal virtual void WhenVisibilityChanged(bool visible) { }
}
