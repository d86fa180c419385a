namespace Skarnholt.Content;

/// <summary>
/// Hel's rounds. She calls her dead and waits behind her ward; when the last of them falls she sinks, and lies open
/// until she has taken so many blows, or has lain unhurt for a while. Then the next round begins with a call. From a
/// later round on she calls twice in a round, and that round comes again until she falls.
/// </summary>
internal static class HelAnimations
{
    /// <summary>The blow that makes this many in a round rouses her, however hard each was.</summary>
    public const int BlowsInRound = 8;

    /// <summary>The rounds in which she calls once.</summary>
    public const int SingleRounds = 2;

    private const string Unseen = "Unseen";
    private const string Entrance = "Entrance";
    private const string Invoke = "Invoke";
    private const string Command = "Command";
    private const string Warded = "Warded";
    private const string Tire = "Tire";
    private const string Exhausted = "Exhausted";
    private const string Hurt = "Hurt";
    private const string Death = "Death";
    private const string Gone = "Gone";

    /// <summary>Turns of her drifting between the two calls of a double summons.</summary>
    private const float BetweenCalls = 1.5f;

    /// <summary>Turns of her exhausted clip, unhurt, after which she rallies all the same.</summary>
    private const float TurnsUnhurt = 6;

    /// <summary>Her crown lies on the floor for so long before the level ends.</summary>
    private const float SecondsGone = 1.2f;

    private static readonly When Sinks = When.True(HelBoss.CanBeHurtParameterKey);

    public static AnimatorGraph Graph { get; } = BuildGraph();

    public static ClipSet Clips => new()
    {
        [Entrance] = Art.Hel.Entrance,
        [Invoke] = Art.Hel.Invoke,
        [Command] = Art.Hel.Command,
        [Warded] = Art.Hel.Idle,
        [Tire] = Art.Hel.Tire,
        [Exhausted] = Art.Hel.Exhausted,
        [Hurt] = Art.Hel.Hurt,
        [Death] = Art.Hel.Death,
    };

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        graph.Timed(Unseen).To(Entrance, When.Trigger(BossBuilder.EnterParameterKey));
        // She rises before her first call, so that her dead rise behind a warrior who has come in, not onto him.
        graph.Once(Entrance).Then(InvokeState(round: 0, call: 0));
        for (var round = 0; round <= SingleRounds; round++)
        {
            AddRound(graph, round);
        }

        graph.Once(Death).Uninterruptible().At(0, static figure => figure.GetInParents<HelsWard>()!.Fall())
            .Then(Gone);
        graph.Timed(Gone, SecondsGone).Uninterruptible()
            .At(1, static figure => figure.GetInParents<Boss>()!.CompleteLevel());
        return graph.FromAny(Death, When.True(Boss.DeadParameterKey));
    }

    /// <summary>
    /// Her dead rise as each call begins, and she sinks as soon as the last of them falls. Each blow while she lies
    /// open takes her one state further; the last rouses her into the next round.
    /// </summary>
    private static void AddRound(AnimatorGraph graph, int round)
    {
        var calls = round < SingleRounds ? 1 : 2;
        var tire = TireState(round);
        for (var call = 0; call < calls; call++)
        {
            Calls(graph.Once(InvokeState(round, call), Invoke), round, call);

            graph.Once(CommandState(round, call), Command).To(tire, Sinks).Then(WardedState(round, call));
            var warded = graph.Loop(WardedState(round, call), Warded).To(tire, Sinks);
            if (call + 1 < calls)
            {
                warded.After(BetweenCalls, InvokeState(round, call + 1));
            }
        }

        var rally = InvokeState(Math.Min(round + 1, SingleRounds), call: 0);

        // A blow that came before she had sunk is not one of this round's.
        graph.Once(tire, Tire)
            .At(0, static figure => figure.GetInParents<HelsWard>()!.Tire())
            .At(0, static figure => figure.ResetTrigger(CharacterDamageAnimations.tookDamageKey))
            .Then(ExhaustedState(round, 0));
        for (var blows = 0; blows < BlowsInRound; blows++)
        {
            var hurt = HurtState(round, blows + 1);
            graph.Loop(ExhaustedState(round, blows), Exhausted).To(hurt, Gait.Hurt).After(TurnsUnhurt, rally);
            var stung = graph.Once(hurt, Hurt).With(new HelTookDamage());
            if (blows + 1 < BlowsInRound)
            {
                stung.To(HurtState(round, blows + 2), Gait.Hurt)
                    .Then(ExhaustedState(round, blows + 1), When.Trigger(HelTookDamage.AfterHitParameterKey));
            }
            else
            {
                stung.Then(rally);
            }
        }
    }

    /// <summary>A state in which she calls her dead, and then commands them.</summary>
    private static void Calls(AnimatorState state, int round, int call) => state.With(new HelCalls())
        .With(new HelAttack()).To(TireState(round), Sinks).Then(CommandState(round, call));

    private static string InvokeState(int round, int call) => $"{Invoke} {round}.{call}";

    private static string CommandState(int round, int call) => $"{Command} {round}.{call}";

    private static string WardedState(int round, int call) => $"{Warded} {round}.{call}";

    private static string TireState(int round) => $"{Tire} {round}";

    private static string ExhaustedState(int round, int blows) => $"{Exhausted} {round} after {blows}";

    private static string HurtState(int round, int blow) => $"{Hurt} {round} at {blow}";
}
