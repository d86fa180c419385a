namespace Skarnholt.TestPlayer;

/// <summary>Going to where the hammer can hit an enemy, from the ground or out of a jump, until it is dead.</summary>
internal sealed class Hunt(CharacterHP enemy) : Errand
{
    /// <summary>For so many steps of a jump a throw must hit, or it is not worth trying.</summary>
    private const int ShortestChance = 4;

    /// <summary>In seconds, for each unit that he is nearer than half the hammer's reach.</summary>
    private const float CrowdingCost = 0.15f;

    private const float LongestJump = 6;

    private static readonly Move[] Jumps = [Move.Hop, Move.Leap, Move.DoubleLeap];

    public override Vector2 Place => enemy.Placement.Position2D;

    public override CharacterHP Quarry => enemy;

    /// <summary>How an enemy is fought. A boss that hunting cannot beat gets its own errand here.</summary>
    public static Errand For(EnemyDeath enemy) => new Hunt(enemy.Require<CharacterHP>());

    public override bool IsDone(WarriorView warrior) => !enemy.IsAlive() || enemy.IsDead;

    public override IEnumerable<(Foothold Place, float Cost)> Ends(Lay lay)
    {
        var target = new Mover(Surroundings.BodyOf(enemy), Vector2.Zero, 0, enemy);
        foreach (var foothold in lay.Ways.Footholds)
        {
            var ahead = (target.Box.Center.X - foothold.Feet.X) * foothold.Facing;
            if (ahead > 0 && ahead < lay.Hammer.Reach + LongestJump && CostOfThrow(lay, foothold, target) is { } cost)
            {
                yield return (foothold, cost + Math.Max(lay.Hammer.Reach / 2 - ahead, 0) * CrowdingCost);
            }
        }
    }

    public override string ToString() => $"hunt {enemy.Owner.Name} at {Place.Told()}";

    private static float? CostOfThrow(Lay lay, Foothold from, Mover target) =>
        lay.Hammer.TimeToHit(lay.Kinematics.Terrain, from.Feet, from.Facing, target) is not null
            ? 0
            : Jumps.Min(jump => CostOfJumpThrow(lay, from, jump, target));

    private static float? CostOfJumpThrow(Lay lay, Foothold from, Move jump, Mover target)
    {
        var flight = new Flight(lay.Kinematics, Motion.Standing(from.Feet, from.Facing), jump, Luck.FallingShort, 0);
        var chances = 0;
        while (flight.Advance())
        {
            var hit = lay.Hammer.TimeToHit(lay.Kinematics.Terrain, flight.Motion.Feet, from.Facing, target);
            chances += hit is null ? 0 : 1;
        }

        return chances >= ShortestChance && lay.IsSafe(flight)
            ? flight.Seconds + jump.Effort + flight.Damage * WayMap.CostPerHitPoint
            : null;
    }
}
