namespace Skarnholt.Game;

/// <summary>The trigger area in which a character can be hurt by a <see cref="DamageSource"/>.</summary>
public class HurtBox : Component
{
    public CharacterHP? hp { get; private set; }

    /// <summary>While false, nothing gets through.</summary>
    public bool inUse { get; set; } = true;

    private CharacterHP? Victim => inUse && hp is { IsDead: false } ? hp : null;

    protected override void WhenCreated()
    {
        hp = GetInParents<CharacterHP>();
        if (hp is null)
        {
            Log.Warning("Character HP component not found in parent");
        }
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (Victim is not { } victim || other.Get<DamageSource>() is not { IsEnabled: true } source)
        {
            return;
        }

        // What would kill at full health, such as a pit, respects no protection.
        var isShruggedOff = victim.IsInvulnerable && source.Damage < victim.MaxHP;
        var dealsItsOwnDamage = source.GetInParents<PlayerWeapon>() is not null;
        if (isShruggedOff || dealsItsOwnDamage)
        {
            return;
        }

        victim.FullTakeDamage(other, source);
        if (source.deactivateAfterDealingDamage)
        {
            source.Owner.Active = false;
        }
    }

    protected override void WhileInTrigger(Collider other)
    {
        if (Victim is { IsInvulnerable: false } victim
            && other.Get<DamageSource>() is { IsEnabled: true, IsDamageOverTime: true } source)
        {
            Log.Error("OVER TIME");
            Log.Info((Owner.Parent ?? Owner).Name);
            victim.TakeDamage(source, overTime: true);
        }
    }
}
