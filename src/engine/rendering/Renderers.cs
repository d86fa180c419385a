using System.Runtime.InteropServices;

namespace Skarnholt.Engine;

/// <summary>
/// The running renderers, kept in the order of drawing, and the culling of them for a camera. A level keeps
/// thousands of sprites switched off in its pools, and they cost nothing here.
/// </summary>
internal static class Renderers
{
    /// <summary>Up to this many renderers out of place, sorting by insertion beats sorting afresh.</summary>
    private const int FewOutOfPlace = 32;

    /// <summary>
    /// Every running renderer, and those that stopped since the end of the last frame. Their order changes little
    /// from frame to frame, so each frame's sort starts from the last.
    /// </summary>
    private static readonly List<Turn> Listed = [];

    private static readonly List<Turn> InView = [];
    private static readonly List<Renderer> Changed = [];
    private static int lastSerial;
    private static bool isInOrder;

    static Renderers() => FreshStart.Register(() =>
    {
        Listed.Clear();
        (lastSerial, isInOrder) = (0, false);
    });

    /// <summary>Numbers the renderer by its creation, which breaks ties in the order of drawing.</summary>
    public static void Add(Renderer renderer) => renderer.Serial = ++lastSerial;

    public static void Enlist(Renderer renderer)
    {
        if (!renderer.IsListed)
        {
            renderer.IsListed = true;
            Listed.Add(Turn.Of(renderer));
            isInOrder = false;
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

        if (!isInOrder)
        {
            PutInOrder();
        }

        // All are culled before any is drawn, as drawing one may change another.
        InView.Clear();
        foreach (var turn in CollectionsMarshal.AsSpan(Listed))
        {
            var renderer = turn.Renderer;
            if (renderer.IsRunning && camera.Sees.Contains(renderer.Owner.Layer) && renderer.Bounds is { } bounds
                && bounds.Overlaps(ViewFor(-turn.Nearness)))
            {
                InView.Add(turn);
            }
        }

        foreach (var turn in InView)
        {
            turn.Renderer.WasDrawn = true;
            turn.Renderer.Draw(list, ViewFor(-turn.Nearness));
        }
    }

    /// <summary>Tells renderers that came into sight or left it, oldest first, and drops those that stopped.</summary>
    public static void EndFrame()
    {
        var turns = CollectionsMarshal.AsSpan(Listed);
        var kept = 0;
        for (var i = 0; i < turns.Length; i++)
        {
            var renderer = turns[i].Renderer;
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
                turns[kept - 1] = turns[i];
            }
        }

        Listed.RemoveRange(kept, Listed.Count - kept);
        isInOrder = false;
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

    /// <summary>Takes in this frame's sort keys, and sorts by them once for every camera.</summary>
    private static void PutInOrder()
    {
        var turns = CollectionsMarshal.AsSpan(Listed);
        var outOfPlace = 0;
        for (var i = 0; i < turns.Length; i++)
        {
            // One that has stopped keeps its place until the end of the frame, and is not drawn.
            if (turns[i].Renderer.IsRunning)
            {
                turns[i] = Turn.Of(turns[i].Renderer);
            }

            outOfPlace += i > 0 && turns[i].CompareTo(turns[i - 1]) < 0 ? 1 : 0;
        }

        if (outOfPlace > FewOutOfPlace)
        {
            turns.Sort();
        }
        else if (outOfPlace > 0)
        {
            SortByInsertion(turns);
        }

        isInOrder = true;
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
        public static Turn Of(Renderer renderer)
        {
            var (layer, order, nearness) = renderer.SortKey;
            return new Turn(layer, order, nearness, renderer.Serial, renderer);
        }

        public int CompareTo(Turn other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Serial.CompareTo(other.Serial);
    }
}
