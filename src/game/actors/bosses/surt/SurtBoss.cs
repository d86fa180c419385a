/*
 * Ties Surt's animation states to his vulnerability, his smash and his end through static events.
 * SurtScream raises the two that Open and Close answer, and SurtSmash raises ShakeScreenEvent,
 * which calls DealDamage. Death only sets the animator's dead flag; SurtDead later raises
 * SurtIsDead, which completes the level and shakes the screen once more.
 */
namespace Skarnholt.Game;

/// <summary>The fire giant is open only while he screams, and his smash hurts whoever stands on the ground.</summary>
public sealed class SurtBoss : Boss
{
    private GroundCheck playerGroundCheck = null!;
    private CharacterHP playerCharacterHP = null!;
    private CharacterHP bossHP = null!;

    public static VoidEvent ShakeScreenEvent { get; } = new();

    public static VoidEvent SurtIsDead { get; } = new();

    public static VoidEvent SurtIsVurnerable { get; } = new();

    public static VoidEvent SurtIsInVurnerable { get; } = new();

    public VoidEvent OnScream { get; } = new();

    public required Animator Anim { get; init; }

    public required HurtBox hurtbox { get; init; }

    /// <summary>The smash, with the first <see cref="DamageSource"/> on him or his children.</summary>
    public void DealDamage()
    {
        if (!Anim.GetBool(DeadParameterKey) && playerGroundCheck.IsGrounded)
        {
            playerCharacterHP.TakeDamage(GetInChildren<DamageSource>()!, overTime: false);
        }
    }

    public void Death() => Anim.SetBool(DeadParameterKey, true);

    protected override void WhenStarted()
    {
        // The warrior must exist by now, as his components are fetched just once.
        var warrior = Player.Instance!;
        (playerGroundCheck, playerCharacterHP) = (warrior.Require<GroundCheck>(), warrior.Require<CharacterHP>());
        bossHP = Require<CharacterHP>();
        SurtIsVurnerable.Add(Open);
        SurtIsInVurnerable.Add(Close);
        ShakeScreenEvent.Add(DealDamage);
        SurtIsDead.Add(CompleteLevel);
        // This shake reaches DealDamage too. The dead flag holds the blow back, and SurtDead
        // clears it only after raising the event.
        SurtIsDead.Add(ShakeScreenEvent.Raise, this);
    }

    private void Open()
    {
        bossHP.IsInvulnerable = false;
        OnScream.Raise();
        hurtbox.inUse = true;
    }

    private void Close() => (bossHP.IsInvulnerable, hurtbox.inUse) = (true, false);
}
