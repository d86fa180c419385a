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

        // Her dead rise as she does, and as each call begins. She sinks as soon as the last of them falls, and
        // rallies as soon as she is told to, however she lies.
        var (sinks, rallies) = (When.True(HelBoss.CanBeHurtParameterKey), When.True(RalliesParameterKey));
        graph.Once(Entrance).With(new HelCalls()).With(new HelAttack()).To(Tire, sinks).Then(Command);
        graph.Once(Invoke).With(new HelCalls()).With(new HelAttack()).To(Tire, sinks).Then(Command);
        graph.Once(Command).To(Tire, sinks).Then(Warded);
        graph.Loop(Warded).To(Tire, sinks).After(BetweenCalls, Invoke, When.True(CallsAgainParameterKey));
        graph.Once(Tire).At(0, static figure => figure.GetInParents<HelRounds>()!.Tire()).To(Invoke, rallies)
            .Then(Exhausted);
        graph.Loop(Exhausted).To(Hurt, Gait.Hurt).To(Invoke, rallies);
        graph.Once(Hurt).With(new HelTookDamage()).To(Invoke, rallies)
            .Then(Exhausted, When.Trigger(HelTookDamage.AfterHitParameterKey));
        graph.Once(Death).Uninterruptible().Then(Gone);
        graph.Timed(Gone, SecondsGone).Uninterruptible()
            .At(1, static figure => figure.GetInParents<Boss>()!.CompleteLevel());
        return graph.FromAny(Death, When.True(Boss.DeadParameterKey));
    }
}
