namespace Skarnholt.TestPlayer;

/// <summary>What moves near the warrior at one moment.</summary>
internal sealed class Surroundings
{
    private const float Sight = 16;

    /// <summary>For an enemy that is asleep, whose colliders are off.</summary>
    private static readonly Vector2 UsualSize = Vector2.One;

    public Surroundings(Vector2 around)
    {
        foreach (var collider in Physics.OverlapCircle(around, Sight, LayerMask.Everything))
        {
            var health = collider.GetInParents<CharacterHP>();
            if (Survey.CanHurtWarrior(collider) && !Survey.IsFixedHazard(collider))
            {
                Threats.Add(MoverOf(collider, health) with { Damage = collider.Require<DamageSource>().Damage });
            }
            else if (IsHittable(collider) && health is { IsDead: false })
            {
                Targets.Add(MoverOf(collider, health));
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

    private static Mover MoverOf(Collider collider, CharacterHP? health)
    {
        var velocity = collider.Body?.Velocity ?? Vector2.Zero;
        // Walkers soon meet the ground again; only what is shot goes on falling.
        return health is null
            ? new(collider.Bounds, velocity, Physics.Gravity.Y * (collider.Body?.GravityScale ?? 0), null)
            : new(collider.Bounds, velocity with { Y = 0 }, 0, health);
    }
}
