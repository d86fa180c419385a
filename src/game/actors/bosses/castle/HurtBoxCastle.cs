namespace Skarnholt.Game;

/// <summary>Hands whatever harmful touches the castle to its king.</summary>
public sealed class HurtBoxCastle : HurtBox
{
    private CastleBoss? boss;

    protected override void WhenStarted() => boss = GetInParents<CastleBoss>();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Get<DamageSource>() is { } source)
        {
            boss?.GetHit(source);
        }
    }
}
