namespace Skarnholt.Game;

/// <summary>On the mead's particle system: each particle that reaches the warrior heals a point, one a frame.</summary>
public sealed class HPOnParticleCollision : ParticleCounter
{
    private CharacterHP hp = null!;

    public bool Add { get; set; }

    /// <summary>Hit points owed.</summary>
    public float HPToAdd { get; set; }

    protected override void WhenStarted() => hp = Player.Instance!.Require<CharacterHP>();

    protected override void WhenParticlesArrived(int count) => HPToAdd += count;

    protected override void EachFrame()
    {
        if (HPToAdd <= 0 || !Add)
        {
            return;
        }

        HPToAdd--;
        if (!hp.IsDead)
        {
            hp.CurrentHP = Math.Min(hp.CurrentHP + 1, hp.MaxHP);
        }
    }
}
