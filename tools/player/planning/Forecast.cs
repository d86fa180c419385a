namespace Skarnholt.TestPlayer;

/// <summary>Plays moves out from the present moment, enemies and throws included, and picks the cheapest.</summary>
/// <param name="hammerWait">Seconds until he can throw.</param>
/// <param name="doomed">The enemy that the hammer in flight will kill.</param>
/// <param name="lucks">How early and how late the keys of a move may come.</param>
internal sealed class Forecast(
    Lay lay, Agenda agenda, Surroundings around, Motion motion, float hammerWait, CharacterHP? doomed,
    (Luck Short, Luck Far) lucks)
{
    // Costs are in seconds.
    private const float DeathCost = 10_000;
    private const float DeadEndCost = 1000;
    private const float NoThrowCost = 1.5f;
    private const float CostPerStepOfDelay = 0.002f;
    private const float ChangeOfMindCost = 0.06f;

    /// <summary>Makes a jump that is planned now a little cheaper than the same jump left for later.</summary>
    private const float EffortShare = 0.6f;

    /// <summary>A hit after the move has ended may still be dodged.</summary>
    private const float LaterHitShare = 0.4f;

    private const float Wariness = 0.2f;
    private const int LeastSteps = 4;
    private const int StepsLookedPastTheEnd = 14;
    private const int LeastStepsLookedAhead = 32;

    private static readonly int[] Delays = [0, 3, 6, 10, 15, 22];

    private static readonly Move[] Choices =
    [
        Move.Run,
        .. Delays.SelectMany(delay => Move.All.Except([Move.Run]).Select(move => move.After(delay))),
    ];

    /// <param name="underWay">What is left of the move that he is making.</param>
    public Move Best(Move underWay)
    {
        var (best, least) = (underWay, CostOf(underWay, float.PositiveInfinity) - ChangeOfMindCost);
        foreach (var move in Choices)
        {
            if (CostOf(move, least) is var cost && cost < least)
            {
                (best, least) = (move, cost);
            }
        }

        return best;
    }

    private float CostOf(Move move, float toBeat)
    {
        var own = move.Effort * EffortShare + (move.Inputs is [var first, ..] ? first.Step * CostPerStepOfDelay : 0);
        var near = own + CostOf(move, lucks.Short);
        if (near >= toBeat)
        {
            return near;
        }

        // When nothing is sure, a move that may work is better than one that cannot.
        return Math.Clamp(own + CostOf(move, lucks.Far), near, near + Luck.RiskCost * 2);
    }

    private float CostOf(Move move, Luck luck)
    {
        var flight = new Flight(lay.Kinematics, motion, move, luck, LeastSteps);
        var (thrown, damage) = (default(Throw?), 0f);
        while (flight.Advance())
        {
            thrown ??= TryThrow(flight.Motion, flight.Seconds);
            damage = Math.Max(damage, DamageAt(flight.Motion.Feet, flight.Seconds, thrown));
        }

        if (flight.IsFatal)
        {
            return DeathCost - flight.Seconds;
        }

        var progress = thrown is { } hit && hit.Enemy == agenda.Current.Quarry && lay.IsSafe(flight)
            ? hit.Seconds + flight.Seconds / 4
            : flight.Seconds + NoThrowCost + RestOfTheWay(flight);

        var runOn = flight.Motion;
        var lastStep = Math.Max(flight.Steps + StepsLookedPastTheEnd, LeastStepsLookedAhead);
        for (var step = flight.Steps + 1; step <= lastStep && around.Threats.Count > 0; step++)
        {
            lay.Kinematics.Step(ref runOn, luck.Pace);
            thrown ??= TryThrow(runOn, step * Clock.Step);
            damage = Math.Max(damage, DamageAt(runOn.Feet, step * Clock.Step, thrown) * LaterHitShare);
        }

        return progress + (damage + flight.Damage) * WayMap.CostPerHitPoint;
    }

    private float RestOfTheWay(in Flight flight) =>
        Math.Min(agenda.Field.From(flight), lay.IsSafe(flight) ? DeadEndCost / 2 : DeadEndCost);

    private Throw? TryThrow(in Motion thrower, float seconds) => seconds < hammerWait
        ? null
        : Throw.At(around.Targets, lay, thrower.Feet, thrower.Facing, seconds);

    private int DamageAt(Vector2 feet, float seconds, Throw? thrown)
    {
        var hurtBox = lay.Kinematics.Physique.HurtBox;
        var exposed = Rect.Around(feet + hurtBox.Center, hurtBox.Size + new Vector2(Wariness * 2));
        var dead = thrown is { Kills: true } kill && seconds >= kill.Seconds ? kill.Enemy : doomed;
        var damage = 0;
        foreach (var threat in around.Threats)
        {
            if ((threat.Health is null || threat.Health != dead) && threat.BoxAfter(seconds).Overlaps(exposed))
            {
                damage = Math.Max(damage, threat.Damage);
            }
        }

        return damage;
    }
}
