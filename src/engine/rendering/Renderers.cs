using System.Runtime.InteropServices;

namespace Skarnholt.Engine;

/// <summary>
/// The running renderers, and the culling and sorting of them for a camera. A level keeps thousands of sprites
/// switched off in its pools, and they cost nothing here.
/// </summary>
internal static class Renderers
{
    /// <summary>Up to this many renderers out of place, sorting by insertion beats sorting afresh.</summary>
    private const int FewOutOfPlace = 32;

    /// <summary>
    /// Every running renderer, and those that stopped since the end of the last frame. Those that a camera drew
    /// stand in the order that it drew them, so that its next view is nearly sorted already.
    /// </summary>
    private static readonly List<Renderer> Listed = [];

    private static readonly List<Turn> InView = [];
    private static readonly List<int> InViewSlots = [];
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

        // All are culled before any is drawn, as drawing one may change another.
        // In the order of the list, the view is nearly sorted already.
        InView.Clear();
        InViewSlots.Clear();
        for (var i = 0; i < Listed.Count; i++)
        {
            var renderer = Listed[i];
            if (renderer.IsRunning && camera.Sees.Contains(renderer.Owner.Layer) && renderer.Bounds is { } bounds)
            {
                var (layer, order, nearness) = renderer.SortKey;
                if (bounds.Overlaps(ViewFor(-nearness)))
                {
                    InView.Add(new Turn(layer, order, nearness, renderer.Serial, renderer));
                    InViewSlots.Add(i);
                }
            }
        }

        PutInOrder();
        foreach (var turn in InView)
        {
            turn.Renderer.WasDrawn = true;
            turn.Renderer.Draw(list, ViewFor(-turn.Nearness));
        }
    }

    /// <summary>Tells renderers that came into sight or left it, oldest first, and drops those that stopped.</summary>
    public static void EndFrame()
    {
        // Through a span, a store skips the array's type check.
        var listed = CollectionsMarshal.AsSpan(Listed);
        var kept = 0;
        for (var i = 0; i < listed.Length; i++)
        {
            var renderer = listed[i];
            if (renderer.FollowVisibility())
            {
                Changed.Add(renderer);
            }

            if (!renderer.IsRunning)
            {
                renderer.IsListed = false;
            }
            else if (kept++ != i)
            {
                listed[kept - 1] = renderer;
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

    /// <summary>Sorts the view, and leaves the renderers in its slots of the list in that order.</summary>
    private static void PutInOrder()
    {
        var turns = CollectionsMarshal.AsSpan(InView);
        var outOfPlace = 0;
        for (var i = 1; i < turns.Length; i++)
        {
            outOfPlace += turns[i].CompareTo(turns[i - 1]) < 0 ? 1 : 0;
        }

        if (outOfPlace == 0)
        {
            return;
        }

        if (outOfPlace > FewOutOfPlace)
        {
            turns.Sort();
        }
        else
        {
            SortByInsertion(turns);
        }

        var listed = CollectionsMarshal.AsSpan(Listed);
        for (var i = 0; i < turns.Length; i++)
        {
            listed[InViewSlots[i]] = turns[i].Renderer;
        }
    }

    private static void SortByInsertion(Span<Turn> turns)
    {
        for (var i = 1; i < turns.Length; i++)
        {
            var moving = turns[i];
            var j = i;
            for (; j > 0 && moving.CompareTo(turns[j - 1]) < 0; j--)
            {
                turns[j] = turns[j - 1];
            }

            turns[j] = moving;
        }
    }

    /// <summary>A renderer's place in the order of drawing. A tuple would do, but sorts more slowly.</summary>
    private readonly record struct Turn(int Layer, int Order, float Nearness, int Serial, Renderer Renderer)
        : IComparable<Turn>
    {
        public int CompareTo(Turn other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Serial.CompareTo(other.Serial);
    }
}
