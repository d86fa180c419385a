namespace Skarnholt.Game;

/// <summary>Makes its object's collider hurt whatever <see cref="HurtBox"/> it touches.</summary>
public sealed class DamageSource : Component
{
    /// <summary>The first value of <see cref="Damage"/>.</summary>
    public int damage { get; init => Damage = field = value; }

    /// <summary>The first value of <see cref="CausesExplosion"/>.</summary>
    public bool causesExplosion { get; init => CausesExplosion = field = value; }

    /// <summary>The first value of <see cref="IsDamageOverTime"/>.</summary>
    public bool isDamageOverTime { get; init => IsDamageOverTime = field = value; }

    public bool isLightning { get; init; }

    /// <summary>The object is switched off once it has hit a hurt box.</summary>
    public bool deactivateAfterDealingDamage { get; init; }

    public int Damage { get; set; }

    /// <summary>A killing hit blows the victim apart.</summary>
    public bool CausesExplosion { get; set; }

    /// <summary>Shocks at the first touch, and hurts for as long as the touch lasts.</summary>
    public bool IsDamageOverTime { get; set; }

    public bool IsEnabled { get; set; } = true;
}
