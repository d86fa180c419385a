/*
 * Polls the keys each frame, then moves the warrior by the steering axes while he flies. Taking
 * off and landing both go through SetFlying, which switches gravity, collider, running speed and
 * flag together.
 */
namespace Skarnholt.Game;

/// <summary>Free flight for the warrior. Keypad 8 takes off, 9 makes him solid again, and 7 lands.</summary>
public sealed class CheatWexo : Component
{
    private const float RunSpeed = 5;
    private const float UnitsPerFrame = 0.5f;

    /// <summary>He is flying.</summary>
    public bool manualControl { get; set; }

    public void Noclip() => SetFlying(true);

    public void Normal() => SetFlying(false);

    /// <summary>
    /// Flight itself stays on: gravity and running speed remain zero until he lands.
    /// </summary>
    public void EnableCollisions() => Require<CapsuleCollider>().Enabled = true;

    public void ToggleFlying() => SetFlying(!manualControl);

    protected override void EachFrame()
    {
        if (Keyboard.WentDown(Key.Keypad8))
        {
            Noclip();
        }

        if (Keyboard.WentDown(Key.Keypad7))
        {
            Normal();
        }

        if (Keyboard.WentDown(Key.Keypad9))
        {
            EnableCollisions();
        }

        if (manualControl)
        {
            var steering = new Vector3(Keyboard.Axis("Horizontal"), Keyboard.Axis("Vertical"), 0);
            // The step is per frame and along his own rotated axes: an axis at 1 gives 0.5 units,
            // so 30 a second at 60 frames.
            Placement.Position += Vector3.Transform(steering * UnitsPerFrame, Placement.Rotation);
        }
    }

    private void SetFlying(bool flying)
    {
        Require<Body>().GravityScale = flying ? 0 : 1;
        Require<CapsuleCollider>().Enabled = !flying;
        Require<CharacterMovement>().movementSpeed = flying ? 0 : RunSpeed;
        manualControl = flying;
    }
}
