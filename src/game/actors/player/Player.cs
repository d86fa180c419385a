namespace Skarnholt.Game;

/// <summary>Marks the warrior's root, and holds what outlives him from one attempt at a level to the next.</summary>
public sealed class Player : Singleton<Player>
{
    /// <summary>Both the name and the tag of the warrior's root, by which triggers know him.</summary>
    public const string Tag = "Player";

    private bool isControlRemoved;

    static Player() => FreshStart.Register(() => (HasDiedOnce, HowManyCheckpointsReached, PLAYER_X) = (false, 0, 0));

    /// <summary>He has died past a later runestone, so this run sets no time.</summary>
    public static bool HasDiedOnce { get; set; }

    public static int HowManyCheckpointsReached { get; set; }

    public static float PLAYER_X { get; private set; }

    /// <summary>He has passed the map's right edge.</summary>
    public bool levelCompleted { get; private set; }

    /// <summary>He is dead or the level is complete: nothing gives him control again.</summary>
    public bool IsOutOfPlay => isControlRemoved || Get<CharacterHP>() is { IsDead: true };

    public void EnterGoal()
    {
        levelCompleted = true;
        LevelManager.Instance?.CompleteLevel();
        var body = Require<Body>();
        (body.Kind, body.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
    }

    public void RemoveControl()
    {
        Log.Info("remove control...");
        isControlRemoved = true;
        Require<CharacterMovement>().Enabled = false;
        Require<Body>().Velocity = Vector2.Zero;
        LevelManager.Instance?.OnComplete.Remove(RemoveControl);
    }

    protected override void WhenStarted() => LevelManager.Instance?.OnComplete.Add(RemoveControl);

    protected override void EachFrame()
    {
        PLAYER_X = Placement.Position.X;
        if (!levelCompleted && LevelManager.Instance is { } level && PLAYER_X > level.MapSize.x)
        {
            EnterGoal();
        }
    }

    protected override void WhenTriggerEntered(Collider other) => other.Get<StartTrigger>()?.Raise();
}
