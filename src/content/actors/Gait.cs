/*
 * Shares the conditions that animator graphs put on their transitions, all read from parameters
 * that the character's animation rules write.
 */
namespace Skarnholt.Content;

/// <summary>Animator conditions on how a character moves, from the parameters that the rules set.</summary>
internal static class Gait
{
    private const string Speed = CharacterMovementAnimations.horizontalVelocityParameterKey;
    private const float Creep = 0.3f;

    public static When Grounded { get; } = When.True(CharacterJumpingAnimations.isGroundedParameterKey);

    public static When Dead { get; } = When.True(CharacterDeathAnimations.isDeadParameterKey);

    public static When Hurt { get; } = When.Trigger(CharacterDamageAnimations.tookDamageKey);

    /// <summary>
    /// Horizontal velocity is signed, so standing still takes both bounds: -0.2 passes, while -2
    /// fails the first.
    /// </summary>
    public static When[] Still { get; } = [When.Above(Speed, -Creep), When.Below(Speed, Creep)];

    /// <summary>
    /// Takes a positive speed and negates it: with 5, a vertical velocity of -6 passes and -4 does
    /// not.
    /// </summary>
    public static When[] FallingFasterThan(float speed) =>
    [
        When.False(CharacterJumpingAnimations.isGroundedParameterKey),
        When.Below(CharacterJumpingAnimations.verticalVelocityParameterKey, -speed),
    ];

    /// <summary>
    /// Two separate transitions, as one velocity can't be beyond both bounds at once.
    /// </summary>
    public static AnimatorState WhenMoving(this AnimatorState state, string target) =>
        state.To(target, When.Above(Speed, Creep)).To(target, When.Below(Speed, -Creep));
}
