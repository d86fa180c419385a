/*
 * Feeds the animator from three sides: the base class measures speed each frame and hands it to
 * Show, EachStep copies the ground state, and the jump event sets a trigger.
 */
namespace Skarnholt.Game;

/// <summary>Tells a character's animator about its jumps, its rise and fall, and what it stands on.</summary>
public sealed class CharacterJumpingAnimations : MotionAnimations
{
    public const string verticalVelocityParameterKey = "VerticalVelocity";
    public const string jumpParameterKey = "Jump";
    public const string isGroundedParameterKey = "IsGrounded";
    public const string onSlopeParameterKey = "OnSlope";

    private const float NegligibleSpeed = 0.7f;

    private GroundCheck groundCheck = null!;
    private bool hasSlopeParameter;

    protected override void WhenCreated()
    {
        // Has to come first, since it fills the animator that HasParameter asks below.
        base.WhenCreated();
        groundCheck = GetInParents<GroundCheck>()!;
        hasSlopeParameter = animator.HasParameter(onSlopeParameterKey);
        GetInParents<CharacterJumping>()?.CharacterJumped.Add(OnJumped);
    }

    /// <summary>
    /// Small jitters count as standing still: 0.5 is sent as 0, while -3 goes through unchanged.
    /// </summary>
    protected override void Show(Vector2 velocity) =>
        animator.SetFloat(verticalVelocityParameterKey, Math.Abs(velocity.Y) > NegligibleSpeed ? velocity.Y : 0);

    protected override void EachStep()
    {
        if (!visible)
        {
            return;
        }

        animator.SetBool(isGroundedParameterKey, groundCheck.IsGrounded);
        if (groundCheck.careAboutSlopes && hasSlopeParameter)
        {
            animator.SetBool(onSlopeParameterKey, groundCheck.onSlope);
        }
    }

    private void OnJumped(bool isDoubleJumping)
    {
        // A double jump sets no trigger, so the animator learns of it only through the vertical
        // speed.
        if (!isDoubleJumping)
        {
            animator.SetTrigger(jumpParameterKey);
        }
    }
}
