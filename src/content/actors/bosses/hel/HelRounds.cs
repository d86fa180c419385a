namespace Skarnholt.Content;

/// <summary>Paces Hel's fight: when her ward stands, how long she lies open, and how many she calls.</summary>
internal sealed class HelRounds(HelBoss hel, SceneObject ward) : Component
{
    private const float SecondsOpen = 6;

    /// <summary>Losing this share of her health rouses her at once, so that no hammer ends it in one round.</summary>
    private const float ShareInRound = 0.15f;

    /// <summary>With less than this share left, she calls twice in a round.</summary>
    private const float DesperateShare = 0.5f;

    private double rallyTime;
    private float rallyHealth;
    private int callsInRound;

    /// <summary>The dead are about to rise.</summary>
    public VoidEvent Invoked { get; } = new();

    public VoidEvent WardBroke { get; } = new();

    public string Hint =>
        Health.IsDead ? ""
        : hel.Minions.Count > 0 ? "Slay the dead to break her ward"
        : ward.Active ? "Keep clear of the grave-light"
        : Health.IsInvulnerable ? ""
        : "Strike her now!";

    private CharacterHP Health => hel.BossHP;

    /// <summary>She begins a summons. The ward goes up with her arms.</summary>
    public void Invoke()
    {
        callsInRound++;
        var isDesperate = Health.CurrentHP < Health.MaxHP * DesperateShare;
        hel.Anim.SetBool(HelAnimations.CallsAgainParameterKey, isDesperate && callsInRound == 1);
        hel.Anim.SetBool(HelAnimations.RalliesParameterKey, false);
        ward.Active = true;
        Invoked.Raise();
    }

    /// <summary>Her ward is broken and she sinks.</summary>
    public void Tire()
    {
        (rallyTime, rallyHealth) = (Clock.Time + SecondsOpen, Health.CurrentHP - Health.MaxHP * ShareInRound);
        callsInRound = 0;
        ward.Active = false;
        WardBroke.Raise();
    }

    protected override void WhenStarted() => Health.CharacterDied.Add(Fall);

    protected override void EachFrame()
    {
        if (callsInRound == 0 && (Clock.Time >= rallyTime || Health.CurrentHP <= rallyHealth))
        {
            hel.Anim.SetBool(HelAnimations.RalliesParameterKey, true);
        }
    }

    private void Fall()
    {
        hel.Anim.SetBool(Boss.DeadParameterKey, true);
        hel.MakeInVurnerable();
        ward.Active = false;

        // A summoned warrior's blow can land after she has called her dead. They must not spoil the victory.
        hel.Minions.ForEach(static minion => minion.Require<CharacterHP>().DisableDamageSources());

        // Or her fallen crown would turn to watch the warrior.
        hel.Enabled = false;
    }
}
