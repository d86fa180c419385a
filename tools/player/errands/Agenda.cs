namespace Skarnholt.TestPlayer;

/// <summary>The errands of one life, and which comes next: as a rule, the one that is farthest from the goal.</summary>
/// <param name="last">What he does when nothing else is left: make for the goal, or fight the boss.</param>
internal sealed class Agenda(
    IKnowledge world, WarriorView warrior, IEnumerable<Vector2> waypoints, Errand last, bool seeksEnemies,
    Action<string> trace)
{
    /// <summary>Seconds without hurting the quarry or getting nearer, after which an errand is given up.</summary>
    private const float Patience = 25;

    /// <summary>Seconds after which the way to a quarry is worked out anew, since it may have moved.</summary>
    private const float FieldLife = 0.25f;

    /// <summary>Mead farther away than this many seconds is left alone.</summary>
    private const float LongestTripForMead = 4;

    private readonly List<Errand> hunts = [];
    private readonly Queue<Errand> visits = new(waypoints.Select(place => new Visit(place)));
    private readonly List<Errand> drinks = [];
    private readonly HashSet<EnemyDeath> known = [];
    private readonly HashSet<Barrel> knownMead = [];

    /// <summary>
    /// How long each errand set aside had got nowhere, and its best so far: an errand taken up again goes on from
    /// there, so that two errands that take turns cannot keep each other from being given up.
    /// </summary>
    private readonly Dictionary<Errand, (double Stalled, (int HitPoints, float Cost) Best)> setAside = [];
    private double fieldTime = double.NegativeInfinity;
    private Lay? fieldLay;
    private int news;
    private double progressTime = Clock.Time;
    private (int HitPoints, float Cost) best = (int.MaxValue, 0);

    public Errand Current { get => field ?? last; private set; }

    /// <summary>Null outside a boss fight.</summary>
    public Tactic? Tactic => last as Tactic;

    public CostField Field { get; private set; } = world.Lay.ToGoal;

    /// <summary>Seconds since the current errand last got anywhere.</summary>
    public double Stalled => Clock.Time - progressTime;

    /// <summary>There is nothing left to give up, and the goal gets no nearer.</summary>
    public bool IsStuck => Current is Finish && Stalled > Patience;

    public void Review(Motion motion)
    {
        if (world.News != news)
        {
            news = world.News;
            progressTime = Current == last ? Clock.Time : progressTime;
        }

        if (Clock.Time < fieldTime + FieldLife && !Current.IsDone(warrior) && fieldLay == Lay)
        {
            return;
        }

        (fieldTime, fieldLay) = (Clock.Time, Lay);
        var here = motion.IsGrounded ? Lay.Ways.Under(motion.Feet, motion.Facing) : null;
        if (Current != last && Stalled > Patience)
        {
            trace($"gives up: {Current}");
            hunts.Remove(Current);
            drinks.Remove(Current);
            DropVisitIf(visit => visit == Current);
        }
        else if (here is null && !Current.IsDone(warrior))
        {
            // In the air there is no telling what he can reach.
            Field = FieldTo(Current);
            return;
        }

        Choose(here);
        var now = (HitPoints: Current.Quarry?.CurrentHP ?? 0, Cost: here is null ? best.Cost : Field.From(here));
        if (now.CompareTo(best) < 0)
        {
            (best, progressTime) = (now with { Cost = now.Cost - 1 }, Clock.Time);
        }
    }

    private void Choose(Foothold? here)
    {
        if (seeksEnemies)
        {
            hunts.AddRange(world.Enemies.Where(known.Add).Select(Hunt.For));
        }

        drinks.AddRange(world.Mead.Where(knownMead.Add).Select(barrel => new Drink(barrel)));

        hunts.RemoveAll(hunt => hunt.IsDone(warrior));
        DropVisitIf(visit => visit.IsDone(warrior));

        var mead = drinks.Where(drink => here is not null && !drink.IsDone(warrior)
            && Vector2.Distance(drink.Place, here.Feet) < LongestTripForMead * Lay.Ways.RunSpeed);

        // A waypoint that is close comes first. Then he sees a hunt through, or enemies that change places would make
        // him dither.
        var others = hunts.Where(hunt => IsAboveGround(hunt) && world.Sees(hunt.Quarry!)).Concat(visits.Take(1))
            .OrderByDescending(errand => errand is Visit && IsClose(errand))
            .ThenByDescending(errand => errand == Current && IsClose(errand))
            .ThenByDescending(errand => Lay.DistanceToGoal(errand.Place));
        foreach (var errand in mead.Concat(others).Append(last))
        {
            var field = FieldTo(errand);
            var limit = errand is Drink ? LongestTripForMead : CostField.Unreachable;
            if (here is null || field.From(here) < limit || errand == last)
            {
                Field = field;
                Begin(errand);
                return;
            }
        }
    }

    // A buried enemy cannot be hit, and may not rise before he has run past it.
    private static bool IsAboveGround(Errand hunt) => hunt.Quarry?.Owner.Layer != GameLayers.BodyParts;

    private Lay Lay => world.Lay;

    private bool IsClose(Errand errand) => Vector2.Distance(errand.Place, warrior.Feet) < Lay.Hammer.Reach * 2;

    private void Begin(Errand errand)
    {
        if (errand != Current)
        {
            setAside[Current] = (Stalled, best);
            var (stalled, bestSoFar) = setAside.GetValueOrDefault(errand, (0, (int.MaxValue, CostField.Unreachable)));
            (Current, progressTime, best) = (errand, Clock.Time - stalled, bestSoFar);
            trace($"next: {errand}");
        }
    }

    private CostField FieldTo(Errand errand) => errand is Finish
        ? Lay.ToGoal
        : new CostField(Lay.Ways, errand.Ends(Lay).Where(end => Lay.IsSafe(end.Place)));

    private void DropVisitIf(Predicate<Errand> isOver)
    {
        if (visits.TryPeek(out var visit) && isOver(visit))
        {
            visits.Dequeue();
        }
    }
}
