namespace Skarnholt.TestPlayer;

/// <summary>All that the model knows of the warrior at one moment.</summary>
internal record struct Motion
{
    public Vector2 Feet;
    public float Rise;

    /// <summary>1 to the right, -1 to the left.</summary>
    public int Facing;

    public bool IsGrounded;
    public bool HasFirstJump;
    public bool HasDoubleJump;
    public bool HoldsJump;
    public float JumpCooldown;
    public float BoostDelayLeft;
    public float BoostLeft;

    public static Motion Standing(Vector2 feet, int facing) =>
        new() { Feet = feet, Facing = facing, IsGrounded = true, HasFirstJump = true, HasDoubleJump = true };
}
