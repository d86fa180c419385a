namespace Skarnholt.Game;

/// <summary>On Hel's hurt state: tells her animator that she has a blow to answer.</summary>
public sealed class HelTookDamage : StateScript
{
    public const string AfterHitParameterKey = "AfterHit";

    protected override void WhenEntered(Animator animator) => animator.SetTrigger(AfterHitParameterKey);
}
