namespace Skarnholt.Content;

/// <summary>The dragon's states. A wound never breaks off an attack, and one taken at rest hastens the next.</summary>
internal static class NidhoggAnimations
{
    public const string EnragedParameterKey = "Enraged";

    private const int RoarFrame = 10;
    private const int SpitFrame = 9;
    private const float RestSeconds = 0.9f;
    private const float ShareOfRestEnraged = 0.15f;
    private const float RisingShake = 1;
    private const float RisingShakeSeconds = 1.8f;

    private static readonly (string State, int Height, Action<NidhoggAttacks> Spit)[] Attacks =
    [
        ("AttackBottom", NidhoggBoss.Bottom, attacks => attacks.AttackBottom()),
        ("AttackMiddle", NidhoggBoss.Middle, attacks => attacks.AttackMiddle()),
        ("AttackTop", NidhoggBoss.Top, attacks => attacks.AttackTop()),
    ];

    public static ClipSet Clips => new()
    {
        ["Entrance"] = Art.Nidhogg.Entrance,
        ["Idle"] = Art.Nidhogg.Idle,
        ["AttackBottom"] = Art.Nidhogg.AttackBottom,
        ["AttackMiddle"] = Art.Nidhogg.AttackMiddle,
        ["AttackTop"] = Art.Nidhogg.AttackTop,
        ["Hurt"] = Art.Nidhogg.Hurt,
        ["Death"] = Art.Nidhogg.Death,
    };

    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        graph.Timed("Buried").To("Entrance", When.Trigger(BossBuilder.EnterParameterKey));
        graph.Once("Entrance")
            .With(new EnemyStartAnimationSate())
            .At(0, Anatomy.Sound(Sounds.WyrmRise))
            .At(0, _ => Shaking.Screen(RisingShakeSeconds, RisingShake))
            .AtFrame(RoarFrame, Anatomy.Sound(Sounds.WyrmRoar))
            .Then("Idle");

        var idle = graph.Loop("Idle").Lasting(RestSeconds);
        var hurt = graph.Once("Hurt");
        idle.To("Hurt", When.Trigger(CharacterDamageAnimations.tookDamageKey));
        foreach (var (state, height, spit) in Attacks)
        {
            var level = When.Equal(NidhoggBoss.HeightParameterKey, height);
            idle.Then(state, level).After(ShareOfRestEnraged, state, level, When.True(EnragedParameterKey));
            hurt.Then(state, level);
            graph.Once(state)
                .At(0, Anatomy.Sound(Sounds.WyrmInhale))
                .AtFrame(SpitFrame, animator => spit(animator.Require<NidhoggAttacks>()))
                .AtFrame(SpitFrame, Anatomy.Sound(Sounds.WyrmSpit))
                .At(1, animator => animator.ResetTrigger(CharacterDamageAnimations.tookDamageKey))
                .Then("Idle");
        }

        // The level ends only after he has fallen and frozen.
        graph.FromAny("Death", When.True(Boss.DeadParameterKey));
        graph.Once("Death").At(0, Anatomy.Sound(Sounds.WyrmDeath)).Then("Dead");
        graph.Timed("Dead").With(new NidhoggDead());
        return graph;
    }
}
