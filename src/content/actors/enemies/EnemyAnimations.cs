namespace Skarnholt.Content;

/// <summary>Which of an enemy's animations plays when.</summary>
internal static class EnemyAnimations
{
    private const string Idle = "Idle";
    private const string Move = "Move";
    private const string Attack = "Attack";
    private const string Hurt = "Hurt";
    private const string Fear = "Fear";
    private const string Death = "Death";

    public static AnimatorGraph Graph { get; } = BuildGraph();

    public static ClipSet Clips(IEnemyArt art) => new()
    {
        [Idle] = art.Idle,
        [Move] = art.Move,
        [Attack] = art.Attack,
        [Hurt] = art.Hurt,
        [Fear] = art.Fear,
        [Death] = art.Death,
    };

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        graph.Loop(Idle).WhenMoving(Move);
        graph.Loop(Move).To(Idle, Gait.Still);
        graph.Once(Attack).Then(Move);
        graph.Once(Hurt).Then(Move);
        graph.Loop(Fear).Uninterruptible().To(Death, Gait.Dead);
        graph.Once(Death).Uninterruptible();
        return graph
            .FromAny(Death, Gait.Dead)
            .FromAny(Fear, When.Trigger(VorgauntRush.FearParameterKey))
            .FromAny(Hurt, Gait.Hurt)
            .FromAny(Attack, When.Trigger(CharacterAttackAnimation.attackParameterKey));
    }
}
