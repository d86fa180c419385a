namespace Skarnholt.Engine.Tests;

/// <summary>Builders for the small worlds of the physics tests.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float Resting = 0.03f;
    private const int BlockSize = 5;

    protected static readonly PhysicsMaterial Slippery = new(Friction: 0);

    protected static void RunSteps(int count = 1) => RunFor(count * Clock.Step);

    protected static T Put<T>(T component, float x, float y, int layer = 0) where T : Component
    {
        var thing = new SceneObject(typeof(T).Name) { Layer = layer };
        thing.Placement.Position2D = new Vector2(x, y);
        return thing.Add(component);
    }

    /// <summary>A wide slab with its top at 0.</summary>
    protected static BoxCollider Floor() => Put(new BoxCollider { Size = new Vector2(100, 2) }, 0, -1);

    /// <summary>A frictionless body, 0.8 by 1.6, placed by its feet.</summary>
    protected static Body Walker(float x, float y, bool boxy = false, int layer = 0)
    {
        var size = new Vector2(0.8f, 1.6f);
        Collider shape = boxy ? new BoxCollider { Size = size } : new CapsuleCollider { Size = size };
        (shape.Offset, shape.Material) = (new Vector2(0, size.Y / 2), Slippery);
        return Put(shape, x, y, layer).Owner.Add<Body>();
    }

    /// <summary>
    /// Unit tiles in blocks: '#' is full, '/' and '\' are slopes. The picture's bottom left corner is at (0, -1).
    /// </summary>
    protected static List<PolygonCollider> Tiles(string[] rows, int layer = 0, bool oneWay = false)
    {
        var blocks = rows.Reverse()
            .SelectMany((row, y) => row.Select((tile, x) => (Tile: tile, X: x, Y: y)))
            .Where(cell => cell.Tile != ' ')
            .GroupBy(cell => (X: cell.X / BlockSize * BlockSize, Y: cell.Y / BlockSize * BlockSize));
        List<PolygonCollider> colliders = [];
        foreach (var block in blocks)
        {
            var collider = Put(new PolygonCollider { UsedByEffector = oneWay }, block.Key.X, block.Key.Y - 1, layer);
            collider.SetPaths(block.Select(cell => PathOf(cell.Tile, new(cell.X - block.Key.X, cell.Y - block.Key.Y))));
            collider.Owner.Add<OneWayPlatform>();
            colliders.Add(collider);
        }

        return colliders;
    }

    /// <summary>Holds a horizontal speed as a character would, and returns the velocity after each step.</summary>
    protected static List<Vector2> Run(Body body, float speed, float distance)
    {
        List<Vector2> velocities = [];
        for (var step = 0; step < distance / Math.Abs(speed) / Clock.Step; step++)
        {
            body.Velocity = body.Velocity with { X = speed };
            RunSteps();
            velocities.Add(body.Velocity);
        }

        return velocities;
    }

    private static Vector2[] PathOf(char tile, Vector2 corner)
    {
        Vector2[] path = tile switch
        {
            '/' => [new(0, 0), new(1, 0), new(1, 1)],
            '\\' => [new(0, 0), new(0, 1), new(1, 0)],
            _ => [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        };
        return Array.ConvertAll(path, point => point + corner);
    }
}
