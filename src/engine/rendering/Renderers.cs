using System.Runtime.InteropServices;

namespace Skarnholt.Engine;

/// <summary>
/// The running renderers, and the culling and sorting of them for a camera. A level keeps thousands of sprites
/// switched off in its pools, and they cost nothing here.
/// </summary>
internal static class Renderers
{
    /// <summary>Every running renderer, and those that stopped since the end of the last frame.</summary>
    private static readonly List<Renderer> Listed = [];

    private static readonly List<Turn> InView = [];
    private static readonly List<Renderer> Changed = [];
    private static int lastSerial;

    static Renderers() => FreshStart.Register(() =>
    {
        Listed.Clear();
        lastSerial = 0;
    });

    /// <summary>Numbers the renderer by its creation, which breaks ties in the order of drawing.</summary>
    public static void Add(Renderer renderer) => renderer.Serial = ++lastSerial;

    public static void Enlist(Renderer renderer)
    {
        if (!renderer.IsListed)
        {
            renderer.IsListed = true;
            Listed.Add(renderer);
        }
    }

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
        for (var i = 0; i < Listed.Count; i++)
        {
            var renderer = Listed[i];
            if (renderer.IsRunning && camera.Sees.Contains(renderer.Owner.Layer) && renderer.Bounds is { } bounds)
            {
                var (layer, order, nearness) = renderer.SortKey;
                if (bounds.Overlaps(ViewFor(-nearness)))
                {
                    InView.Add(new Turn(layer, order, nearness, renderer.Serial, i));
                }
            }
        }

        CollectionsMarshal.AsSpan(InView).Sort();
        foreach (var turn in InView)
        {
            var renderer = Listed[turn.Index];
            renderer.WasDrawn = true;
            renderer.Draw(list, ViewFor(-turn.Nearness));
        }
    }

    /// <summary>Tells renderers that came into sight or left it, oldest first, and forgets those that stopped.</summary>
    public static void EndFrame()
    {
        var kept = 0;
        for (var i = 0; i < Listed.Count; i++)
        {
            var renderer = Listed[i];
            if (renderer.FollowVisibility())
            {
                Changed.Add(renderer);
            }

            if (renderer.IsRunning)
            {
                Listed[kept++] = renderer;
            }
            else
            {
                renderer.IsListed = false;
            }
        }

        Listed.RemoveRange(kept, Listed.Count - kept);
        Changed.Sort(static (first, second) => first.Serial.CompareTo(second.Serial));
        foreach (var renderer in Changed)
        {
            // An earlier one's news may have destroyed it.
            if (renderer.IsAlive())
            {
                renderer.ReportVisibility();
            }
        }

        Changed.Clear();
    }

    /// <summary>A renderer's place in the order of drawing. A tuple would do, but sorts more slowly.</summary>
    private readonly record struct Turn(int Layer, int Order, float Nearness, int Serial, int Index) : IComparable<Turn>
    {
        public int CompareTo(Turn other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Serial.CompareTo(other.Serial);
    }
}
