namespace Skarnholt.Engine;

/// <summary>
/// Runs a graph, and shows its clips on a sprite renderer. It takes at most one transition a frame.
/// Disabling it holds the pose; deactivating its object sends it back to the start.
/// </summary>
public sealed partial class Animator : Component
{
    // Lies before an event at the very start of a clip.
    private const float BeforeStart = -1e-6f;

    // Null until the first frame, so that the start state's scripts find the whole scene started.
    private AnimatorState? entered;
    private float progress;
    private float eventsRaisedTo;
    private int entries;

    public required AnimatorGraph Graph { get; init; }

    /// <summary>Swapping it keeps the state, its progress and the parameters.</summary>
    public ClipSet ClipSet { get; set; } = new();

    /// <summary>What shows the clips; by default the sprite renderer on this object.</summary>
    public SpriteRenderer? Target { get; set; }

    public bool UsesRealTime { get; set; }

    private AnimatorState State => entered ?? Graph.Start;

    private Flipbook? Clip => State.Clip is { } name ? ClipSet[name] : null;

    public bool IsIn(string state) => State.Name == state;

    /// <summary>Goes to the beginning of a state at once.</summary>
    public void Play(string state) => Enter(Graph[state]);

    protected internal override void WhenCreated() => Target ??= Get<SpriteRenderer>();

    protected internal override void WhenEnabled() => ShowFrame();

    protected internal override void WhenDisabled()
    {
        if (!Owner.IsActiveInScene)
        {
            (entered, progress) = (null, 0);
            entries++;
        }
    }

    internal override void Animate()
    {
        if (entered is null)
        {
            Enter(Graph.Start);
        }

        progress += (UsesRealTime ? Clock.RealDelta : Clock.Delta) / (State.Seconds ?? Clip!.Seconds);
        RaiseEvents();
        Show();
        if (IsRunning && OpenTransition() is { } transition)
        {
            transition.UseUpTriggers(parameters);
            Enter(Graph[transition.Target]);
            Show();
        }
    }

    private void Enter(AnimatorState next)
    {
        var left = entered;
        (entered, progress, eventsRaisedTo) = (next, 0, BeforeStart);
        entries++;
        for (var i = 0; i < left?.Scripts.Count; i++)
        {
            left.Scripts[i].WhenLeft(this);
        }

        foreach (var script in next.Scripts)
        {
            script.WhenEntered(this);
        }
    }

    private Transition? OpenTransition()
    {
        foreach (var transition in Graph.FromAnyState)
        {
            var applies = State.IsInterruptible && (transition.IsTriggered || !IsIn(transition.Target));
            if (applies && transition.IsOpen(progress, parameters))
            {
                return transition;
            }
        }

        foreach (var transition in State.Transitions)
        {
            if (transition.IsOpen(progress, parameters))
            {
                return transition;
            }
        }

        return null;
    }

    private void RaiseEvents()
    {
        var (state, entry, from, to) = (State, entries, eventsRaisedTo, progress);
        eventsRaisedTo = to;
        var (firstPass, lastPass) = state.Loops ? ((int)from, (int)to) : (0, 0);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var (progressIn, raise) in state.Events)
            {
                // An event may send the animator elsewhere, which drops the rest.
                if (entry == entries && pass + progressIn(Clip) is var due && due > from && due <= to)
                {
                    raise(this);
                }
            }
        }
    }

    private float ProgressOfPass() => State.Loops ? progress % 1 : Math.Min(progress, 1);

    private void Show()
    {
        if (IsRunning)
        {
            ShowFrame();
            State.Drive?.Invoke(this, ProgressOfPass());
        }
    }

    private void ShowFrame()
    {
        if (Target is not null && Clip is { Frames: var frames })
        {
            Target.Sprite = frames[Math.Min((int)(ProgressOfPass() * frames.Length), frames.Length - 1)];
        }
    }
}
