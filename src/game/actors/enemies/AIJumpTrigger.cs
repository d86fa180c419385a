/*
 * Sets the jump force of an entering enemy and raises Command.Jump on its dispatcher, provided
 * that it faces the way the jump goes. WhenStarted reads the instance parameters first and then
 * brings randomize and randomChance into line, since the parameters can change randomize.
 */
namespace Skarnholt.Game;

/// <summary>Makes enemies jump that run into it in the direction of its jump.</summary>
public sealed class AIJumpTrigger : Component
{
    private const float EvenChance = 0.5f;
    private const float Lift = 1.2f;

    /// <summary>The speed across that the jump is to have; 0 counts as to the right.</summary>
    [InstanceParameter]
    public float jumpForceX { get; set; }

    [InstanceParameter]
    public float jumpForceY { get; set; }

    [InstanceParameter]
    public bool randomize { get; set; }

    /// <summary>The chance of not jumping.</summary>
    public float randomChance { get; set; }

    public IInstanceParameters InstanceParameters => field ??= this.Parameters();

    public void ReadInstanceParameters()
    {
        jumpForceX = InstanceParameters.GetFloat("jumpForceX", jumpForceX);
        jumpForceY = InstanceParameters.GetFloat("jumpForceY", jumpForceY);
        randomize = InstanceParameters.GetBool("randomize", randomize);
    }

    protected override void WhenStarted()
    {
        ReadInstanceParameters();
        // The flag with a chance of 0 would hold nobody back, so the chance becomes 0.5; a chance
        // without the flag would be ignored, so the flag is set.
        if (randomize && randomChance == 0)
        {
            randomChance = EvenChance;
            Log.Warning("was random but chance was 0");
        }
        else if (!randomize && randomChance > 0)
        {
            randomize = true;
            Log.Warning("randomize activated - Random chance was not set to 0");
        }
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Get<AIDispatcher>() is not { } dispatcher
            || other.Get<CharacterJumping>() is not { } jumping
            || (randomize && Dice.Value < randomChance))
        {
            return;
        }

        var movement = other.Require<CharacterMovement>();
        // The >= binds tighter than the ==, so this compares two directions.
        if (movement.isFacingRight == jumpForceX >= 0)
        {
            var runningSpeed = movement.isFacingRight ? movement.movementSpeed : -movement.movementSpeed;
            // Running speed is taken off so that both together make jumpForceX: 8 with an enemy
            // running right at 3 leaves 5, and -8 with one running left at 3 leaves -5.
            jumping.JumpForce = new Vector2(jumpForceX - runningSpeed, jumpForceY * Lift);
            dispatcher.CommandRequested.Raise(Command.Jump);
        }
    }
}
