using System.Runtime.InteropServices;

namespace Skarnholt.Engine;

/// <summary>Every renderer, oldest first, and the culling and sorting of them for a camera.</summary>
internal static class Renderers
{
    private static readonly List<Renderer> All = [];
    private static readonly List<Turn> InView = [];

    static Renderers() => FreshStart.Register(All.Clear);

    public static void Add(Renderer renderer) => All.Add(renderer);

    public static void DrawInto(DrawList list, Camera camera)
    {
        var (viewDepth, view) = (0f, camera.ViewAt(0));
        Rect ViewFor(float depth)
        {
            if (depth != viewDepth && !camera.Orthographic)
            {
                (viewDepth, view) = (depth, camera.ViewAt(depth));
            }

            return view;
        }

        InView.Clear();
        for (var i = 0; i < All.Count; i++)
        {
            var renderer = All[i];
            if (renderer.IsRunning && camera.Sees.Contains(renderer.Owner.Layer) && renderer.Bounds is { } bounds)
            {
                var (layer, order, nearness) = renderer.SortKey;
                if (bounds.Overlaps(ViewFor(-nearness)))
                {
                    InView.Add(new Turn(layer, order, nearness, i));
                }
            }
        }

        CollectionsMarshal.AsSpan(InView).Sort();
        foreach (var (_, _, nearness, index) in InView)
        {
            All[index].WasDrawn = true;
            All[index].Draw(list, ViewFor(-nearness));
        }
    }

    public static void EndFrame()
    {
        var anyDestroyed = false;
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].IsAlive())
            {
                All[i].ReportVisibility();
            }
            else
            {
                anyDestroyed = true;
            }
        }

        if (anyDestroyed)
        {
            All.RemoveAll(static renderer => !renderer.IsAlive());
        }
    }

    /// <summary>A renderer's place in the order of drawing. A tuple would do, but sorts more slowly.</summary>
    private readonly record struct Turn(int Layer, int Order, float Nearness, int Index) : IComparable<Turn>
    {
        public int CompareTo(Turn other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Index.CompareTo(other.Index);
    }
}
