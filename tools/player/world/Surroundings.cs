namespace Skarnholt.TestPlayer;

/// <summary>What moves near the warrior at one moment.</summary>
internal sealed class Surroundings
{
    private const float Sight = 16;

    /// <summary>For an enemy that is asleep, whose colliders are off.</summary>
    private static readonly Vector2 UsualSize = Vector2.One;

    /// <param name="view">What can be seen, if not all.</param>
    public Surroundings(Vector2 around, Rect? view = null)
    {
        var near = Physics.OverlapCircle(around, Sight, LayerMask.Everything);
        if (view is { } shown)
        {
            near.RemoveAll(collider => !collider.Bounds.Overlaps(shown));
        }

        // Where enemies turn, which a player learns by watching them.
        var turns = near.FindAll(static collider => collider.Get<AITurnTrigger>() is not null);
        foreach (var collider in near)
        {
            var health = collider.GetInParents<CharacterHP>();
            if (Survey.CanHurtWarrior(collider) && !Survey.IsFixedHazard(collider))
            {
                Threats.Add(MoverOf(collider, health, turns) with { Damage = collider.Require<DamageSource>().Damage });
            }
            else if (IsHittable(collider) && health is { IsDead: false })
            {
                Targets.Add(MoverOf(collider, health, turns));
            }
        }
    }

    /// <summary>What hurts to touch.</summary>
    public List<Mover> Threats { get; } = [];

    /// <summary>What the hammer can hurt.</summary>
    public List<Mover> Targets { get; } = [];

    /// <summary>Where the hammer would hit an enemy, however far away it is.</summary>
    public static Rect BodyOf(CharacterHP enemy) =>
        enemy.Owner.GetAllInChildren<Collider>().Find(collider => collider.IsRunning && IsHittable(collider))?.Bounds
        ?? Rect.Around(enemy.Placement.Position2D, UsualSize);

    private static bool IsHittable(Collider collider) =>
        !collider.IsTrigger && collider.Owner.Layer == GameLayers.Enemies;

    private static Mover MoverOf(Collider collider, CharacterHP? health, List<Collider> turns)
    {
        var velocity = collider.Body?.Velocity ?? Vector2.Zero;
        // Walkers soon meet the ground again; only what is shot goes on falling.
        return health is null
            ? new(collider.Bounds, velocity, Physics.Gravity.Y * (collider.Body?.GravityScale ?? 0), null)
            : new(collider.Bounds, velocity with { Y = 0 }, 0, health)
            {
                Ahead = DistanceToTurn(health, velocity.X, turns),
                Behind = DistanceToTurn(health, -velocity.X, turns),
            };
    }

    /// <summary>How far its body goes, that way, before it touches a turn that serves those who go that way.</summary>
    private static float DistanceToTurn(CharacterHP enemy, float way, List<Collider> turns)
    {
        var distance = float.PositiveInfinity;
        if (enemy.Get<CapsuleCollider>() is not { } body || way == 0)
        {
            return distance;
        }

        var (own, isRightward) = (body.Bounds, way > 0);
        foreach (var zone in turns)
        {
            var (box, from) = (zone.Bounds, zone.Require<AITurnTrigger>().onlyTurnIfComingFrom);
            var gap = isRightward ? box.Min.X - own.Max.X : own.Min.X - box.Max.X;
            var serves = from == AITurnTrigger.Directions.All
                || from == (isRightward ? AITurnTrigger.Directions.Left : AITurnTrigger.Directions.Right);
            if (serves && gap >= 0 && box.Min.Y < own.Max.Y && box.Max.Y > own.Min.Y)
            {
                distance = Math.Min(distance, gap);
            }
        }

        return distance;
    }
}
