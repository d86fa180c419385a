/*
 * Copies coordinates one for one, without scaling or flipping an axis, so a unit is equally long
 * on both sides; segments and boxes are converted through their two defining points.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Skarnholt.Engine;

/// <summary>Between our vectors, segments and boxes and Aether's.</summary>
internal static class SolverConversions
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    public static Segment FromSolver(this EdgeShape edge) => new(edge.Vertex1.FromSolver(), edge.Vertex2.FromSolver());

    public static AABB ToSolver(this Rect rect) => new(rect.Min.ToSolver(), rect.Max.ToSolver());
}
