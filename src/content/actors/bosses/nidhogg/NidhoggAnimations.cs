namespace Skarnholt.Content;

/// <summary>
/// The dragon's states. A wound never breaks off an attack, and one taken at rest hastens the next. His first rounds
/// of rest and attack are laid out one after the other, and after them he rages: from then on he rests only briefly.
/// </summary>
internal static class NidhoggAnimations
{
    /// <summary>Rounds of a full rest before each attack.</summary>
    private const int CalmRounds = 8;

    private const int RoarFrame = 10;
    private const int SpitFrame = 9;
    private const float RestSeconds = 0.9f;
    private const float ShareOfRestRaging = 0.15f;
    private const float RisingShake = 1;
    private const float RisingShakeSeconds = 1.8f;

    /// <summary>The round that repeats once he rages.</summary>
    private const int Raging = CalmRounds + 1;

    private static readonly (string Clip, int Height, Action<NidhoggAttacks> Spit)[] Attacks =
    [
        ("AttackBottom", NidhoggBoss.Bottom, attacks => attacks.AttackBottom()),
        ("AttackMiddle", NidhoggBoss.Middle, attacks => attacks.AttackMiddle()),
        ("AttackTop", NidhoggBoss.Top, attacks => attacks.AttackTop()),
    ];

    private static readonly string[] SpittingStates =
        [.. Enumerable.Range(1, Raging).SelectMany(round => Attacks.Select(attack => InRound(attack.Clip, round)))];

    private static readonly string[] RestingStates =
        [.. Enumerable.Range(1, Raging).SelectMany(round => new[] { InRound("Idle", round), InRound("Hurt", round) })];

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
            .Then(InRound("Idle", 1));

        for (var round = 1; round <= Raging; round++)
        {
            AddRound(graph, round, rest: round == Raging ? ShareOfRestRaging : 1);
        }

        // The level ends only after he has fallen and frozen.
        graph.FromAny("Death", When.True(Boss.DeadParameterKey));
        graph.Once("Death").At(0, Anatomy.Sound(Sounds.WyrmDeath)).Then("Dead");
        graph.Timed("Dead").With(new NidhoggDead());
        return graph;
    }

    /// <summary>A rest, which a wound cuts short, and then an attack at the warrior's height.</summary>
    /// <param name="rest">The share of <see cref="RestSeconds"/> that he rests.</param>
    private static void AddRound(AnimatorGraph graph, int round, float rest)
    {
        var next = InRound("Idle", Math.Min(round + 1, Raging));
        var idle = graph.Loop(InRound("Idle", round), "Idle").Lasting(RestSeconds);
        var hurt = graph.Once(InRound("Hurt", round), "Hurt");
        idle.To(InRound("Hurt", round), When.Trigger(CharacterDamageAnimations.tookDamageKey));
        foreach (var (clip, height, spit) in Attacks)
        {
            var (attack, level) = (InRound(clip, round), When.Equal(NidhoggBoss.HeightParameterKey, height));
            idle.After(rest, attack, level);
            hurt.Then(attack, level);
            graph.Once(attack, clip)
                .At(0, Anatomy.Sound(Sounds.WyrmInhale))
                .AtFrame(SpitFrame, animator => spit(animator.Require<NidhoggAttacks>()))
                .AtFrame(SpitFrame, Anatomy.Sound(Sounds.WyrmSpit))
                .At(1, animator => animator.ResetTrigger(CharacterDamageAnimations.tookDamageKey))
                .Then(next);
        }
    }

    /// <summary>Whether he draws breath for, or spits, fire at some height.</summary>
    public static bool IsSpitting(this Animator animator) => SpittingStates.Any(animator.IsIn);

    /// <summary>Whether he rests between attacks, or flinches from a wound.</summary>
    public static bool IsResting(this Animator animator) => RestingStates.Any(animator.IsIn);

    private static string InRound(string state, int round) => $"{state} {round}";
}
