using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king orders his men out. Only lightning can stop him now.</summary>
public sealed class SpawnState : KingState
{
    private const int SpawnAmount = 3;
    private const float SecondsBetweenUnits = 0.5f;

    private readonly Template[] unitsToSpawn;

    public SpawnState(UnitAnimator king, IEnumerable<Template> units) : base(king, "Spawn", "Spawn", seconds: 1.4f)
    {
        unitsToSpawn = [.. units];
        Log.Info("spawnstate");
    }

    public override State? HandleEvent(StateEvent _event) =>
        _event == StateEvent.Lightning ? base.HandleEvent(_event) : null;

    protected override State? WhenTimeIsUp()
    {
        for (var i = 0; i < SpawnAmount; i++)
        {
            CastleBoss.Spawn(unitsToSpawn.GetRandom(), i * SecondsBetweenUnits);
        }

        return new IdleState(animator);
    }
}
