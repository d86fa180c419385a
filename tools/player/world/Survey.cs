namespace Skarnholt.TestPlayer;

/// <summary>Reads the terrain from the loaded level's colliders, so that both kinds of level look alike.</summary>
internal static class Survey
{
    /// <summary>Larger than any level.</summary>
    private const float Everywhere = 10_000;

    public static Terrain OfLevel(LevelManager level)
    {
        var everything = Physics.OverlapCircle(Vector2.Zero, Everywhere, LayerMask.Everything);
        List<Shape> shapes = [.. everything.SelectMany(ShapesOf)];
        if (level.MapSize.x != int.MaxValue)
        {
            var beyondTheEdge = new Rect(level.MapSize.x, 0, 2, Everywhere);
            shapes.Add(new Shape(CornersOf(beyondTheEdge), Stuff.Goal, 0));
        }

        return new Terrain(shapes);
    }

    /// <summary>What a collider adds to the terrain: nothing, unless it stays where it is.</summary>
    public static IEnumerable<Shape> ShapesOf(Collider collider)
    {
        if (StuffOf(collider) is not { } stuff)
        {
            return [];
        }

        var damage = collider.Get<DamageSource>()?.Damage ?? 0;
        return OutlinesOf(collider).Select(outline => new Shape(outline, stuff, damage));
    }

    /// <summary>Whether it hurts the warrior and is part of the terrain.</summary>
    public static bool IsFixedHazard(Collider collider) => collider.Body is null && CanHurtWarrior(collider);

    public static bool CanHurtWarrior(Collider collider) =>
        collider.Get<DamageSource>() is { IsEnabled: true }
        && Physics.LayersCollide(collider.Owner.Layer, GameLayers.PlayerHurtBox);

    public static Vector2[] CornersOf(Rect box) =>
        [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];

    // The way through a boss's level ends where the fight begins.
    private static bool IsGoal(Collider collider) => collider.Get<WinZone>() is not null
        || (collider.Get<StartTrigger>() is not null && collider.GetInParents<BossFight>() is { HasBegun: false });

    private static Stuff? StuffOf(Collider collider)
    {
        if (collider.IsTrigger)
        {
            return IsGoal(collider) ? Stuff.Goal : IsFixedHazard(collider) ? Stuff.Hazard : null;
        }

        return !Physics.LayersCollide(collider.Owner.Layer, GameLayers.Player) ? null
            : collider.Get<OneWayPlatform>() is not null ? Stuff.Platform
            : Physics.LayersCollide(collider.Owner.Layer, GameLayers.Hammer) ? Stuff.Solid
            : Stuff.Screen;
    }

    private static IEnumerable<Vector2[]> OutlinesOf(Collider collider) => collider is PolygonCollider polygon
        ? polygon.Paths.Select(path => path
            .Select(corner => collider.Placement.PointToWorld((corner + collider.Offset).WithZ(0)).XY())
            .ToArray())
        : [CornersOf(collider.Bounds)];
}
