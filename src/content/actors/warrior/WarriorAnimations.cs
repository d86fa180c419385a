/*
 * Defines one graph of states and transitions, shared by all of the warrior's looks. Clips fills
 * the same state names from a given set of art, so choosing a hammer changes the pictures and
 * leaves the rules alone. Commands and blows enter through FromAny at the end of BuildGraph, while
 * the states themselves say how they end. A new state therefore needs a name, a clip in Clips and
 * a place in the graph.
 */
namespace Skarnholt.Content;

/// <summary>Which of the warrior's animations plays when.</summary>
public static class WarriorAnimations
{
    public const string Idle = "Idle";
    public const string Grab = "Grab";
    public const string Run = "Run";
    public const string Jump = "Jump";
    public const string DoubleJump = "DoubleJump";
    public const string Fall = "Fall";
    public const string Throw = "Throw";
    public const string Hurt = "Hurt";
    /// <summary>
    /// Taken from PlayerAttacks, like Death, so that the state's name and the one known there
    /// cannot drift apart.
    /// </summary>
    public const string Drink = PlayerAttacks.drinking;
    public const string Lightning = "Lightning";
    public const string Death = PlayerAttacks.death;

    /// <summary>
    /// A trigger, not a state, though the text is the same. AddFlourishes sets it when a hammer is
    /// thrown.
    /// </summary>
    internal const string ThrowTrigger = "Throw";
    internal const string DoubleJumpTrigger = "DoubleJump";

    private const int BarrelCrushFrame = 12;
    private const float FallSpeed = 2.5f;

    /// <summary>He skips down a slope at up to this speed, and should be seen running.</summary>
    private const float DownhillSpeed = 7.5f;

    /// <summary>For this share of the jump's clip he may still count as grounded, above a slope.</summary>
    private const float TakeOff = 0.5f;

    internal static AnimatorGraph Graph { get; } = BuildGraph();

    internal static ClipSet Clips(IPlayerArt art) => new()
    {
        [Idle] = art.Idle,
        [Grab] = art.Grab,
        [Run] = art.Run,
        [Jump] = art.Jump,
        [DoubleJump] = art.DoubleJump,
        [Fall] = art.Fall,
        [Throw] = art.Throw,
        [Hurt] = art.Hurt,
        [Drink] = art.Drink,
        [Lightning] = art.Lightning,
        [Death] = art.Death,
    };

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        var falling = Gait.FallingFasterThan(FallSpeed);
        graph.Loop(Idle).To(Fall, falling).WhenMoving(Run);
        // A descent at 5 exceeds FallSpeed but not DownhillSpeed, so it turns Idle into Fall and
        // leaves Run alone.
        graph.Loop(Run).To(Fall, Gait.FallingFasterThan(DownhillSpeed)).To(Idle, [Gait.Grounded, .. Gait.Still]);
        graph.Loop(Jump).To(Fall, falling).After(TakeOff, Run, Gait.Grounded);
        graph.Once(DoubleJump).After(TakeOff, Run, Gait.Grounded).Then(Fall);
        // Landing leads to Run even when he stands still, and Run then passes on to Idle.
        graph.Loop(Fall).To(Run, Gait.Grounded);
        graph.Once(Grab).Then(Run);
        // Ends in Run on the ground. The last Then has no condition and catches a throw that ends
        // in the air.
        graph.Once(Throw).Then(Run, Gait.Grounded).Then(Fall);
        graph.Once(Hurt).Then(Run, Gait.Grounded).Then(Fall);
        graph.Once(Lightning).Then(Idle);
        // Has no way out, so he stays dead in this graph.
        graph.Once(Death).Uninterruptible();

        // Only the last event gives him control again, so nothing but death may cut the drink short.
        graph.Once(Drink).Uninterruptible()
            .AtFrame(BarrelCrushFrame, static figure => figure.Require<PlayerDrinkingAnimations>().OnBarrelCrush())
            .At(1, static figure => figure.Require<PlayerDrinkingAnimations>().OnDrinkingCompeted())
            .To(Death, Gait.Dead)
            .Then(Idle);

        // These do not cut into an uninterruptible state, which is why Drink has its own way to
        // Death.
        return graph
            .FromAny(Death, Gait.Dead)
            .FromAny(Hurt, Gait.Hurt)
            .FromAny(Grab, When.Trigger(HammerSelection.GrabParameterKey))
            .FromAny(Jump, When.Trigger(CharacterJumpingAnimations.jumpParameterKey))
            .FromAny(DoubleJump, When.Trigger(DoubleJumpTrigger))
            .FromAny(Throw, When.Trigger(ThrowTrigger))
            .FromAny(Lightning, When.Trigger(PlayerLightningAnimations.strikeLightningParameterKey))
            .FromAny(Drink, When.Trigger(PlayerDrinkingAnimations.drinkParameterKey));
    }
}
