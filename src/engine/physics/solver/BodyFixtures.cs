using nkast.Aether.Physics2D.Dynamics;

namespace Skarnholt.Engine;

/// <summary>What stands in the solver for one solid collider of a body, and what it was made from.</summary>
internal sealed class BodyFixtures
{
    // Well above the rounding of world positions far from the origin.
    private const float Tolerance = 0.002f;

    private readonly Collider collider;
    private readonly Body body;
    private readonly (int Layer, LayerMask Met, PhysicsMaterial? Material, Figure[] Figures) settings;
    private readonly (Vector2[] Points, float Radius)[] shapes;
    private readonly Fixture[] fixtures;

    public BodyFixtures(Collider collider, Body body)
    {
        (this.collider, this.body) = (collider, body);
        settings = Settings;
        shapes = [.. collider.Figures.Select(figure => (Array.ConvertAll(figure.Points, ToBody), figure.Radius))];
        fixtures =
        [
            .. shapes
                .SelectMany(shape => Fixtures.ConvexParts(shape.Points, shape.Radius))
                .Select(part => body.Twin.Add(part, collider)),
        ];
    }

    private (int, LayerMask, PhysicsMaterial?, Figure[]) Settings =>
        (collider.Owner.Layer, collider.LayersMet, collider.Material, collider.Figures);

    /// <summary>Whether the collider has done no more than move along with the same body.</summary>
    public bool StillFit(Body? presentBody)
    {
        if (presentBody != body || Settings != settings)
        {
            return false;
        }

        for (var i = 0; i < shapes.Length; i++)
        {
            if (!HasShape(collider.Figures[i], shapes[i].Points, shapes[i].Radius))
            {
                return false;
            }
        }

        return true;
    }

    public void Remove() => Array.ForEach(fixtures, body.Twin.Remove);

    private bool HasShape(Figure figure, Vector2[] points, float radius)
    {
        for (var i = 0; i < points.Length; i++)
        {
            if (Vector2.Distance(ToBody(figure.Points[i]), points[i]) > Tolerance)
            {
                return false;
            }
        }

        return Math.Abs(figure.Radius - radius) <= Tolerance;
    }

    private Vector2 ToBody(Vector2 point) =>
        Vector2.Transform(point - body.Pose.Position, Matrix3x2.CreateRotation(-body.Pose.Spin));
}
