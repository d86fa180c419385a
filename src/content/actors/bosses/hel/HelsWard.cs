namespace Skarnholt.Content;

/// <summary>Hel's ward and grave-light, which her graph raises and breaks, and the hint that follows them.</summary>
internal sealed class HelsWard(HelBoss hel, SceneObject ward) : Component
{
    /// <summary>The dead are about to rise.</summary>
    public VoidEvent Invoked { get; } = new();

    public VoidEvent WardBroke { get; } = new();

    public string Hint =>
        hel.BossHP.IsDead ? ""
        : hel.Minions.Count > 0 ? "Slay the dead to break her ward"
        : ward.Active ? "Keep clear of the grave-light"
        : hel.BossHP.IsInvulnerable ? ""
        : "Strike her now!";

    /// <summary>She begins a summons. The ward goes up with her arms.</summary>
    public void Invoke()
    {
        ward.Active = true;
        Invoked.Raise();
    }

    /// <summary>Her ward is broken and she sinks.</summary>
    public void Tire()
    {
        ward.Active = false;
        WardBroke.Raise();
    }

    /// <summary>She falls, whether or not her ward stands.</summary>
    public void Fall() => ward.Active = false;
}
