namespace Skarnholt.Content;

/// <summary>
/// Decides when the dragon can be hurt, and enrages him at half health. After a wound the hammer rings off him for a
/// moment: at arm's length it returns at once, and would fell him before his fire fells the warrior.
/// </summary>
internal sealed class NidhoggHide(Animator animator, CharacterHP health, Collider solid, HurtBox hurtBox) : Component
{
    private const float HardenedSeconds = 0.45f;

    private double hardenedUntil;

    protected override void WhenStarted() => health.CharacterTookDamage.Add(Harden);

    protected override void EachFrame()
    {
        hurtBox.inUse = animator.GetBool(EnemyStartAnimationSate.DoneParameterKey) && !health.IsDead;
        solid.Enabled = hurtBox.inUse && Clock.Time >= hardenedUntil;
    }

    private void Harden()
    {
        hardenedUntil = Clock.Time + HardenedSeconds;
        animator.SetBool(NidhoggAnimations.EnragedParameterKey, health.CurrentHP <= health.MaxHP / 2);
    }
}
