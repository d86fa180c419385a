using nkast.Aether.Physics2D.Collision;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Skarnholt.Engine;

/// <summary>Between our vectors and boxes and Aether's.</summary>
internal static class SolverConversions
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    public static AABB ToSolver(this Rect rect) => new(rect.Min.ToSolver(), rect.Max.ToSolver());
}
