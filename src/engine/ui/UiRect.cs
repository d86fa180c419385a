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
    public Rect Area
    {
        get
        {
            var size = Anchors.Min == Anchors.Max ? Size : Size + (Anchors.Max - Anchors.Min) * ParentArea.Size;
            return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The pixel of the screen at the middle of the rectangle.</summary>
    public Vector2 ScreenPoint
    {
        get
        {
            GetInParents<Canvas>()?.Arrange();
            return Canvas.ToScreen(Placement.PointToWorld(Area.Center.WithZ(0)).XY());
        }
    }

    private Rect ParentArea
    {
        get
        {
            for (var above = Owner.Parent; above is not null; above = above.Parent)
            {
                if (above.Get<UiRect>() is { } parent)
                {
                    return parent.Area;
                }
            }

            return Canvas.Area;
        }
    }

    internal override void WhenAttached() => Place();

    internal bool Covers(Vector2 canvasPoint) =>
        Placement.Scale is { X: not 0, Y: not 0 } && Area.Contains(Placement.PointFromWorld(canvasPoint.WithZ(0)).XY());

    internal void Place()
    {
        var parent = ParentArea;
        var anchor = parent.Min + parent.Size * Vector2.Lerp(Anchors.Min, Anchors.Max, Pivot);
        Placement.LocalPosition = (anchor + AnchoredPosition).WithZ(0);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (Owner is not null)
        {
            Place();
        }
    }
}
