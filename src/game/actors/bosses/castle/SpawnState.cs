/*
 * Waits out the spawn animation, then books all the soldiers at once and returns to idling, while
 * routines on the king bring them out one by one.
 */
using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king orders his men out. Only lightning can stop him now.</summary>
public sealed class SpawnState : KingState
{
    private const float SecondsBetweenUnits = 0.5f;

    private readonly Template[] unitsToSpawn;
    private readonly int spawnAmount;

    public SpawnState(UnitAnimator king, IEnumerable<Template> units, float spawnTimer = 1.4f, int spawnAmount = 3)
        : base(king, "Spawn", "Spawn", spawnTimer)
    {
        (unitsToSpawn, this.spawnAmount) = ([.. units], spawnAmount);
        Log.Info("spawnstate");
    }

    /// <summary>
    /// Null for a plain hit means no parry. Lightning leads to TakeDamageState, and as nothing is
    /// booked before the time is up, no soldier comes.
    /// </summary>
    public override State? HandleEvent(StateEvent _event) =>
        _event == StateEvent.Lightning ? base.HandleEvent(_event) : null;

    protected override State? WhenTimeIsUp()
    {
        for (var i = 0; i < spawnAmount; i++)
        {
            // Three units wait 0, 0.5 and 1 second.
            CastleBoss.Spawn(unitsToSpawn.GetRandom(), i * SecondsBetweenUnits);
        }

        return new IdleState(animator);
    }
}
