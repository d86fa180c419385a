/*
 * Wires the animation states of enemies into two graphs and matches each state to an enemy's own
 * pictures. The graphs know states by name only, so one static instance of each is shared, while
 * Clips makes a set for each enemy. EnemyBuilder starts with Graph, and Lurks swaps in
 * AmbushGraph.
 */
namespace Skarnholt.Content;

/// <summary>Which of an enemy's animations plays when.</summary>
internal static class EnemyAnimations
{
    /// <summary>
    /// Both the state and the trigger that leads to it go by this name.
    /// </summary>
    public const string Rise = "Rise";

    private const string Buried = "Buried";
    private const string Idle = "Idle";
    private const string Move = "Move";
    private const string Attack = "Attack";
    private const string Hurt = "Hurt";
    private const string Fear = "Fear";
    private const string Death = "Death";

    public static AnimatorGraph Graph { get; } = AddUsualStates(new AnimatorGraph());

    /// <summary>For one that starts under the ground.</summary>
    public static AnimatorGraph AmbushGraph { get; } = BuildAmbushGraph();

    /// <summary>
    /// Buried and Rise fall back to the idle pictures for an enemy on Graph, which has no such
    /// states.
    /// </summary>
    public static ClipSet Clips(IEnemyArt art, Flipbook? buried = null, Flipbook? rise = null) => new()
    {
        [Buried] = buried ?? art.Idle,
        [Rise] = rise ?? art.Idle,
        [Idle] = art.Idle,
        [Move] = art.Move,
        [Attack] = art.Attack,
        [Hurt] = art.Hurt,
        [Fear] = art.Fear,
        [Death] = art.Death,
    };

    private static AnimatorGraph BuildAmbushGraph()
    {
        var graph = new AnimatorGraph();
        graph.Loop(Buried).To(Rise, When.Trigger(Rise));
        // Ambush keeps the bite off until the done key named by this script is set.
        graph.Once(Rise).With(new EnemyStartAnimationSate()).Then(Move);
        return AddUsualStates(graph);
    }

    private static AnimatorGraph AddUsualStates(AnimatorGraph graph)
    {
        graph.Loop(Idle).WhenMoving(Move);
        graph.Loop(Move).To(Idle, Gait.Still);
        graph.Once(Attack).Then(Move);
        graph.Once(Hurt).Then(Move);
        // Nothing leads back to Move: the loop ends only in Death.
        graph.Loop(Fear).Uninterruptible().To(Death, Gait.Dead);
        graph.Once(Death).Uninterruptible();
        return graph
            .FromAny(Death, Gait.Dead)
            .FromAny(Fear, When.Trigger(VorgauntRush.FearParameterKey))
            .FromAny(Hurt, Gait.Hurt)
            .FromAny(Attack, When.Trigger(CharacterAttackAnimation.attackParameterKey));
    }
}
