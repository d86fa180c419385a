namespace Skarnholt.Engine;

/// <summary>
/// A widget's rectangle within the nearest rectangle above it, or else the canvas. It sets its object's position;
/// scale and rotation stay free and act about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    public Anchors Anchors { get; set => Change(ref field, value); } = Anchors.Center;

    /// <summary>The point that sits on the object's position, in shares from the lower left corner.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>
    /// Along a stretched axis this is added to the span of the anchors, so less than 0 leaves a margin.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>What the rectangle covers, from its pivot.</summary>
    public Rect Area => AreaWithin(AreaAbove(Owner.Parent));

    /// <summary>The pixel of the screen at the middle of the rectangle.</summary>
    public Vector2 ScreenPoint
    {
        get
        {
            GetInParents<Canvas>()?.Arrange();
            return Canvas.ToScreen(Placement.PointToWorld(Area.Center.WithZ(0)).XY());
        }
    }

    /// <summary>The area of the nearest rectangle at or above the object, or else the canvas.</summary>
    internal static Rect AreaAbove(SceneObject? member)
    {
        for (var above = member; above is not null; above = above.Parent)
        {
            if (above.Get<UiRect>() is { } rect)
            {
                return rect.Area;
            }
        }

        return Canvas.Area;
    }

    internal override void WhenAttached() => Place();

    internal bool Covers(Vector2 canvasPoint) =>
        Placement.Scale is { X: not 0, Y: not 0 } && Area.Contains(Placement.PointFromWorld(canvasPoint.WithZ(0)).XY());

    /// <summary>
    /// Sets the position within the parent's area, which a caller that walks down the tree already knows.
    /// </summary>
    /// <returns>The rectangle's own area, for its children.</returns>
    internal Rect PlaceWithin(Rect parent)
    {
        var anchor = parent.Min + parent.Size * Vector2.Lerp(Anchors.Min, Anchors.Max, Pivot);
        Placement.LocalPosition = (anchor + AnchoredPosition).WithZ(0);
        return AreaWithin(parent);
    }

    private Rect AreaWithin(Rect parent)
    {
        var size = Anchors.Min == Anchors.Max ? Size : Size + (Anchors.Max - Anchors.Min) * parent.Size;
        return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    private void Place() => PlaceWithin(AreaAbove(Owner.Parent));

    private void Change<T>(ref T setting, T value)
    {
        // Layouts set the same values frame after frame, and the canvas places every rectangle before drawing.
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        setting = value;
        if (Owner is not null)
        {
            Place();
        }
    }
}
