namespace Skarnholt.Game;

/// <summary>Tells whether a character stands on ground or on a slope, by rays cast straight down.</summary>
public sealed class GroundCheck : Component
{
    // Off a slope, whoever rises or falls this fast is in the air, however near the ground.
    private const float AirborneSpeed = 0.75f;

    private Body rigidBody2D = null!;

    /// <summary>Shown only while the character is alive and grounded.</summary>
    public SpriteRenderer? dropShadow { get; set; }

    /// <summary>Where the rays start, from the character's position.</summary>
    public Vector3 offset { get; init; } = new(0, -1, 0);

    /// <summary>The length of the ground ray. The slope ray is twice as long.</summary>
    public float radius { get; init; } = 1;

    public LayerMask layerMask { get; init; }

    public bool careAboutSlopes { get; init; }

    public LayerMask slopeMask { get; init; }

    public bool onSlope { get; private set; }

    public bool IsGrounded { get; private set; }

    protected override void WhenStarted()
    {
        rigidBody2D = Require<Body>();
        Get<CharacterHP>()?.CharacterDied.Add(LoseShadow);
    }

    protected override void EachStep()
    {
        if (!Placement.HasChanged)
        {
            return;
        }

        Placement.HasChanged = false;
        onSlope = careAboutSlopes && IsAbove(slopeMask, 2 * radius);
        IsGrounded = onSlope || (Math.Abs(rigidBody2D.Velocity.Y) < AirborneSpeed && IsAbove(layerMask, radius));
        dropShadow?.Enabled = IsGrounded;
    }

    private bool IsAbove(LayerMask mask, float reach) =>
        Physics.Raycast((Placement.Position + offset).XY(), -Vector2.UnitY, reach, mask) is not null;

    private void LoseShadow()
    {
        dropShadow?.Enabled = false;
        dropShadow = null;
    }
}
