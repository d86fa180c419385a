namespace Skarnholt.Game;

/// <summary>Tells a character's animator how fast it runs, and can lean the sprite into the run.</summary>
public sealed class CharacterMovementAnimations : MotionAnimations
{
    public const string horizontalVelocityParameterKey = "HorizontalVelocity";

    private const float LeanDegrees = 10;
    private const float LeaningSpeed = 1;

    public bool ChangeZRotationOnTurn { get; init; }

    protected override void Show(Vector2 velocity)
    {
        animator.SetFloat(horizontalVelocityParameterKey, velocity.X);
        if (ChangeZRotationOnTurn)
        {
            Placement.Angle = Math.Abs(velocity.X) > LeaningSpeed ? -LeanDegrees * Math.Sign(velocity.X) : 0;
        }
    }
}
