/*
 * Keeps both ends of each parent link in step: SetParent unlinks through LeaveParent, relinks,
 * then lets the owner's activity follow.
 */
namespace Skarnholt.Engine;

// Placements form the tree of a scene.
public sealed partial class Placement
{
    private readonly List<Placement> children = [];

    public Placement? Parent { get; private set; }

    public IReadOnlyList<Placement> Children => children;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(Placement? parent, bool keepWorldPlacement = true)
    {
        // Refuses a cycle before anything changes, as recursion through the tree would never end.
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
            {
                throw new InvalidOperationException($"\"{Owner.Name}\" cannot hang under itself");
            }
        }

        // World values derive from Parent, so they are read before it changes.
        var (position, rotation, scale) = (Position, Rotation, Scale);
        LeaveParent();
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        // World scale 6 under parent scale 2 becomes local 3; a parent axis of 0 gives 0.
        if (keepWorldPlacement)
        {
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.Scale ?? Vector3.One));
        }

        Owner.FollowSwitches();
    }

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }
}
