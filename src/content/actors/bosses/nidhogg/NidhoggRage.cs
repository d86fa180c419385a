namespace Skarnholt.Content;

/// <summary>Enrages the dragon once he has lost half his health, which shortens his rests between attacks.</summary>
internal sealed class NidhoggRage(Animator animator, CharacterHP health) : Component
{
    protected override void WhenStarted() => health.CharacterTookDamage.Add(Rage);

    private void Rage() => animator.SetBool(NidhoggAnimations.EnragedParameterKey, health.CurrentHP <= health.MaxHP / 2);
}
