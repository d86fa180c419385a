namespace Skarnholt.Game;

/// <summary>Lets the warrior activate the runestones that he touches. A new one heals him.</summary>
public sealed class CharacterCheckpoint : Component
{
    public string RunestoneTag { get; set; } = "Runestone";

    /// <summary>Each of its particles gives one hit point back when it reaches him.</summary>
    public ParticleSystem? LifeRegen { get; set; }

    public void MoveToCheckpoint() => Placement.Position = Runestone.ActiveRunestonePos + Runestone.WarriorOffset;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != RunestoneTag)
        {
            return;
        }

        // A body that slides into a stone would restart there as a run without a death, with a fresh timer.
        var health = Require<CharacterHP>();
        if (!health.IsDead && other.Require<Runestone>().Activate())
        {
            LifeRegen?.Emit(health.MaxHP - health.CurrentHP);
        }
    }
}
