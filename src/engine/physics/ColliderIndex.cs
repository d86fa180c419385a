using nkast.Aether.Physics2D.Collision;

namespace Skarnholt.Engine;

/// <summary>Finds colliders by place. Changes are only noted, and worked in when somebody next asks.</summary>
internal static class ColliderIndex
{
    /// <summary>Farther than a fast body goes in a step.</summary>
    private const float MostPredicted = 1;

    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(float.MaxValue));
    private static readonly OrderedSet<Collider> Stale = new();
    private static readonly BroadPhaseQueryCallback Collect = entry =>
    {
        finds!.Add(Tree!.GetUserData(entry));
        return true;
    };

    private static readonly int[] TriggersOnLayer = new int[Layers.Count];

    private static List<Collider>? finds;
    private static int lastSerial;

    static ColliderIndex() => FreshStart.Register(() =>
    {
        Stale.Clear();
        Array.Clear(TriggersOnLayer);
        (Tree, finds, lastSerial, TriggerLayers) = (new DynamicTree<Collider>(), null, 0, default);
    });

    public static DynamicTree<Collider> Tree { get; private set; } = new();

    /// <summary>The layers on which some trigger is in the world.</summary>
    public static LayerMask TriggerLayers { get; private set; }

    public static int NextSerial() => ++lastSerial;

    public static void NoteChange(Collider collider)
    {
        if (collider.Owner is not null && collider.IsAlive())
        {
            Stale.Add(collider);
        }
    }

    public static void NoteChangeOfAll()
    {
        List<Collider> all = [];
        FindNear(Everywhere, all);
        all.ForEach(NoteChange);
    }

    public static void CatchUp()
    {
        foreach (var collider in Stale)
        {
            Refile(collider);
            Solver.NoteChange(collider);
            Contacts.NoteChange(collider);
        }

        Stale.Clear();
    }

    /// <summary>Fills the list with every collider that touches the area, and maybe some close to it.</summary>
    public static void FindNear(Rect area, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        finds = found;
        var box = area.ToSolver();
        Tree.Query(Collect, ref box);
    }

    private static void Refile(Collider collider)
    {
        var before = collider.LastBounds;
        var box = collider.FollowPlacement().ToSolver();
        var belongs = collider.IsInWorld && box.IsValid();
        CountTrigger(collider, belongs && collider.IsTrigger ? collider.Owner.Layer : null);
        if (collider.IndexEntry is not { } entry)
        {
            if (belongs)
            {
                collider.IndexEntry = entry = Tree.AddProxy(ref box);
                Tree.SetUserData(entry, collider);
            }
        }
        else if (belongs)
        {
            // Told how far it went, the tree leaves room ahead of it, and need not refile it at every step.
            // Not after a jump, which would leave it a box as large as the jump for good.
            var moved = collider.LastBounds.Center - before.Center;
            var ahead = moved.LengthSquared() < MostPredicted * MostPredicted ? moved : Vector2.Zero;
            Tree.MoveProxy(entry, ref box, ahead.ToSolver());
        }
        else
        {
            Tree.RemoveProxy(entry);
            collider.IndexEntry = null;
        }
    }

    private static void CountTrigger(Collider collider, int? layer)
    {
        if (collider.TriggerLayer == layer)
        {
            return;
        }

        if (collider.TriggerLayer is { } former && --TriggersOnLayer[former] == 0)
        {
            TriggerLayers = TriggerLayers.Without(former);
        }

        if (layer is { } present && TriggersOnLayer[present]++ == 0)
        {
            TriggerLayers = new LayerMask(TriggerLayers.Bits | LayerMask.Of(present).Bits);
        }

        collider.TriggerLayer = layer;
    }
}
