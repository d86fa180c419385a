using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Skarnholt.Engine;

/// <summary>
/// The static solid colliders. Bodies hop and snag at the seams between filled shapes, so the solver gets only the
/// outline that they have together, as edges that know their neighbours.
/// </summary>
internal sealed class Ground(World world)
{
    /// <summary>The solver visits every body in every step, so all ground in a strip this wide shares one.</summary>
    private const float StripWidth = 64;

    private readonly Dictionary<int, SolverBody> strips = [];
    private readonly Dictionary<Collider, Patch> patches = [];
    private readonly List<Rect> disturbed = [];

    public void Follow(Collider collider, bool isGround)
    {
        if (patches.Remove(collider, out var old))
        {
            Withdraw(old);
            disturbed.Add(old.Bounds);
        }

        if (isGround)
        {
            patches.Add(collider, new Patch(collider.Bounds));
            disturbed.Add(collider.Bounds);
        }
    }

    /// <summary>Renews the outline wherever colliders have come, gone or changed.</summary>
    public void Rebuild()
    {
        if (disturbed.Count == 0)
        {
            return;
        }

        var affected = disturbed.SelectMany(GroundNear).Distinct().ToList();
        disturbed.Clear();
        foreach (var collider in affected)
        {
            patches[collider].Edges = GroundOutline.Of(collider, GroundNear(collider.Bounds));
        }

        affected.ForEach(Install);
    }

    private List<Collider> GroundNear(Rect area)
    {
        List<Collider> found = [];
        ColliderIndex.FindNear(area, found);
        return found.FindAll(patches.ContainsKey);
    }

    private void Install(Collider collider)
    {
        var patch = patches[collider];
        Withdraw(patch);

        var body = StripAt(patch.Bounds.Min.X);
        var around = GroundNear(patch.Bounds).SelectMany(neighbour => patches[neighbour].Edges).ToList();
        foreach (var edge in patch.Edges)
        {
            patch.Installed.Add(Fixtures.Add(body, EdgeJoints.ShapeOf(edge, around), collider, edge.Blocks));
        }

        foreach (var round in collider.Figures.Where(figure => !figure.IsPolygon))
        {
            foreach (var part in Fixtures.ConvexParts(round.Points, round.Radius))
            {
                patch.Installed.Add(Fixtures.Add(body, part, collider, collider.LayersMet));
            }
        }
    }

    private SolverBody StripAt(float x)
    {
        var number = (int)MathF.Floor(x / StripWidth);
        if (!strips.TryGetValue(number, out var body))
        {
            // Only bodies that the lookahead has picked are swept against the ground.
            strips[number] = body = new SolverBody { IgnoreCCD = true };
            world.Add(body);
        }

        return body;
    }

    private static void Withdraw(Patch patch)
    {
        patch.Installed.ForEach(static fixture => fixture.Body.Remove(fixture));
        patch.Installed.Clear();
    }

    private sealed class Patch(Rect bounds)
    {
        public Rect Bounds => bounds;

        public List<GroundEdge> Edges { get; set; } = [];

        public List<Fixture> Installed { get; } = [];
    }
}
