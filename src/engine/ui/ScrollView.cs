namespace Skarnholt.Engine;

/// <summary>
/// A window onto a taller rectangle, which the wheel and a drag move up and down. It clips all that lies below its
/// object, which needs a graphic that takes the pointer. It works at any time scale.
/// </summary>
public sealed class ScrollView : Component
{
    private const float UnitsPerNotch = 36;

    // A hand that clicks also trembles.
    private const float DragThreshold = 5;

    private float? grabbedAt;

    /// <summary>A child whose anchors and pivot are at the top.</summary>
    public required UiRect Content { get; init; }

    /// <summary>1 shows the top of the content and 0 its end.</summary>
    public float VerticalPosition { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The share of the content that shows at once.</summary>
    public float ShownShare => Overhang > 0 ? 1 - Overhang / Content.Area.Height : 1;

    /// <summary>Raised when the player moves the content.</summary>
    public Listeners Moved { get; } = new();

    public bool IsDragged { get; private set; }

    /// <summary>The window, on the canvas.</summary>
    internal Rect Window => Corners.Of(Area.Min, Area.Max, Placement.ToWorld).Bounds;

    private Rect Area => Require<UiRect>().Area;

    private float Overhang => Math.Max(Content.Area.Height - Area.Height, 0);

    /// <summary>Moves the content up by so many units, as the player does.</summary>
    public void Scroll(float units)
    {
        if (units != 0 && Overhang > 0)
        {
            VerticalPosition -= units / Overhang;
            Moved.Raise();
        }
    }

    internal void PlaceContent() =>
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = (1 - VerticalPosition) * Overhang };

    protected internal override void EachFrame()
    {
        var height = Canvas.FromScreen(Pointer.Position).Y;
        if (PointerRouting.Target.IfAlive()?.GetInParents<ScrollView>() == this)
        {
            Scroll(-Pointer.Wheel * UnitsPerNotch);
            grabbedAt = Pointer.WentDown ? height : grabbedAt;
        }

        if (!Pointer.IsDown)
        {
            LetGo();
        }
        else if (grabbedAt is { } from && Overhang > 0 && (IsDragged || Math.Abs(height - from) > DragThreshold))
        {
            PointerRouting.CancelPress();
            Scroll(height - from);
            (grabbedAt, IsDragged) = (height, true);
        }
    }

    protected internal override void WhenDisabled() => LetGo();

    private void LetGo() => (grabbedAt, IsDragged) = (null, false);
}
