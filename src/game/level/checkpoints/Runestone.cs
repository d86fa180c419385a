namespace Skarnholt.Game;

/// <summary>A checkpoint. The last one activated is remembered across the reload after a death.</summary>
public sealed class Runestone : Component
{
    /// <summary>From a stone to the warrior who stands at it.</summary>
    public static readonly Vector3 WarriorOffset = new(0, 0.3f, 0);

    static Runestone() => FreshStart.Register(() =>
    {
        Reset();
        OnDefaultActivate = null;
    });

    /// <summary>None after a reload, until the new scene's stone takes over.</summary>
    public static Runestone? ActiveRunestone { get => field.IfAlive(); private set; }

    /// <summary>Zero stands for none, so no stone may stand at the origin.</summary>
    public static Vector3 ActiveRunestonePos { get; private set; }

    /// <summary>Places the warrior at the active stone. Set by the first activation.</summary>
    public static Action? OnDefaultActivate { get; private set; }

    /// <summary>The level starts here.</summary>
    public bool Default { get; set; }

    public bool useOld { get; set; }

    public VoidEvent OnActivate { get; } = new();

    public static void Reset() => (ActiveRunestone, ActiveRunestonePos) = (null, Vector3.Zero);

    /// <returns>False if this stone was the active one already.</returns>
    public bool Activate()
    {
        if (ActiveRunestone == this)
        {
            return false;
        }

        if (!Default)
        {
            AchievementManager.INSTANCE?.ReachedCheckpoint();
        }

        Player.HowManyCheckpointsReached++;
        PlayerScore.IsActiveRunestoneDefault = Default;
        ActiveRunestone?.Get<Animator>()?.Play("Idle");
        (ActiveRunestone, ActiveRunestonePos) = (this, Placement.Position);
        OnDefaultActivate = PlaceWarrior;
        Get<Animator>()?.SetTrigger("Startup");
        OnActivate.Raise();
        return true;
    }

    protected override void WhenStarted()
    {
        if ((Default && ActiveRunestonePos == Vector3.Zero) || Placement.Position == ActiveRunestonePos)
        {
            Activate();
        }

        OnDefaultActivate?.Invoke();
        if (useOld)
        {
            Get<Animator>()?.SetBool("Old", true);
        }
    }

    private static void PlaceWarrior()
    {
        if (ActiveRunestonePos != Vector3.Zero)
        {
            Player.Instance?.Placement.Position = ActiveRunestonePos + WarriorOffset;
        }
    }
}
