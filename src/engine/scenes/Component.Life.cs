namespace Skarnholt.Engine;

// The engine's side of a component: how it goes from built to created, running, started and destroyed.
public abstract partial class Component
{
    private bool isBuilt;
    private bool isStarted;
    private bool isDestroyed;
    private bool hasRoutines;
    private Phase? overriddenPhases;

    internal bool IsCreated { get; private set; }

    /// <summary>The phases whose lists hold this component now.</summary>
    internal Phase ListedIn { get; set; }

    /// <summary>The phases whose callbacks this component's class overrides; asked whenever it is switched on.</summary>
    internal Phase OverriddenPhases => overriddenPhases ??= Lifecycle.OverriddenPhasesOf(GetType());

    /// <summary>As soon as the component has an owner, for what must work before it is created.</summary>
    internal virtual void WhenAttached() { }

    /// <summary>For the engine's lists of running components; before <see cref="WhenEnabled"/>.</summary>
    internal virtual void WhenStartsRunning() { }

    internal void MarkBuilt() => isBuilt = true;

    internal void CreateIfDue()
    {
        if (isBuilt && !IsCreated && !isDestroyed && Owner.IsActiveInScene)
        {
            IsCreated = true;
            Guarded(static component => component.WhenCreated());
        }
    }

    /// <summary>Runs the enable or disable callback if this component's switch or its object's has changed.</summary>
    internal void FollowSwitches()
    {
        var shouldRun = IsCreated && Enabled && !isDestroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        if (!shouldRun)
        {
            StopRunning();
            return;
        }

        IsRunning = true;
        WhenStartsRunning();
        if (isStarted)
        {
            Lifecycle.Enlist(this);
        }
        else
        {
            Lifecycle.StartLater(this);
        }

        Guarded(static component => component.WhenEnabled());
    }

    internal void StartIfDue()
    {
        if (IsRunning && !isStarted)
        {
            isStarted = true;
            Guarded(static component => component.WhenStarted());
            Lifecycle.Enlist(this);
        }
    }

    internal void StopRunning()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Guarded(static component => component.WhenDisabled());
        }
    }

    internal void DestroyNow()
    {
        if (isDestroyed)
        {
            return;
        }

        StopRunning();
        if (IsCreated)
        {
            Guarded(static component => component.WhenDestroyed());
        }

        StopRoutines();
        Abandon();
    }

    internal void Abandon() => (isDestroyed, IsRunning) = (true, false);

    internal void Guarded(Action<Component> callback) => Guarded(static (component, call) => call(component), callback);

    /// <summary>One faulty callback must not take the frame down with it.</summary>
    internal void Guarded<TArgument>(Action<Component, TArgument> callback, TArgument argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Failure(this, exception);
        }
    }
}
