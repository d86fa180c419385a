namespace Skarnholt.Content;

/// <summary>Hel's round: she summons, waits behind her ward, sinks when it breaks, and rallies.</summary>
internal static class HelAnimations
{
    public const string RalliesParameterKey = "Rallies";
    public const string CallsAgainParameterKey = "CallsAgain";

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

    /// <summary>Her crown lies on the floor for so long before the level ends.</summary>
    private const float SecondsGone = 1.2f;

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
        graph.Once(Entrance).Then(Invoke);
        graph.Once(Invoke).At(0, static figure => figure.GetInParents<HelRounds>()!.Invoke()).Then(Command);
        graph.Once(Command).With(new HelAttack()).Then(Warded);
        graph.Loop(Warded)
            .To(Tire, When.True(HelBoss.CanBeHurtParameterKey))
            .After(BetweenCalls, Invoke, When.True(CallsAgainParameterKey));
        graph.Once(Tire).At(0, static figure => figure.GetInParents<HelRounds>()!.Tire()).Then(Exhausted);
        graph.Loop(Exhausted).To(Hurt, Gait.Hurt).To(Invoke, When.True(RalliesParameterKey));
        graph.Once(Hurt).With(new HelTookDamage()).Then(Exhausted, When.Trigger(HelTookDamage.AfterHitParameterKey));
        graph.Once(Death).Uninterruptible().Then(Gone);
        graph.Timed(Gone, SecondsGone).Uninterruptible()
            .At(1, static figure => figure.GetInParents<Boss>()!.CompleteLevel());
        return graph.FromAny(Death, When.True(Boss.DeadParameterKey));
    }
}
