namespace Skarnholt.Content;

/// <summary>The root of an arena. When the warrior comes in, it takes the camera and shows the boss's health.</summary>
public sealed class BossFight : Component
{
    /// <summary>From the floor to the lower edge of the view: room for the buttons and the boss's bar.</summary>
    private const float GroundShown = 3;

    /// <summary>In English.</summary>
    public required string Title { get; init; }

    public required SceneObject Boss { get; init; }

    /// <summary>From the root to the left wall.</summary>
    public required float Left { get; init; }

    /// <summary>From the root to the right wall.</summary>
    public required float Right { get; init; }

    /// <summary>What is left of the boss's health, from 1 to 0.</summary>
    public required Func<float> HealthShare { get; init; }

    /// <summary>What the player should do just now, in English, or nothing.</summary>
    public Func<string> Hint { get; internal set; } = () => "";

    public VoidEvent Began { get; } = new();

    public bool HasBegun { get; private set; }

    public bool IsWon => HealthShare() <= 0;

    /// <summary>In the world: from wall to wall, and from the floor to the top of the view.</summary>
    public Rect Room => Rect.Between(
        Placement.Position2D + new Vector2(-Left, BossBuilder.Floor),
        Placement.Position2D + new Vector2(Right, BossBuilder.Floor + 2 * CameraFollow.HalfViewHeight - GroundShown));

    internal void Begin()
    {
        HasBegun = true;
        CameraFollow.Instance?.Stage = Rect.Between(Room.Min - new Vector2(0, GroundShown), Room.Max);
        Find.First<BossBar>()?.Show(this);
        Began.Raise();
    }
}
