namespace Skarnholt.Engine;

/// <summary>A component that cameras draw: by sorting layer, then order, then far to near, then oldest first.</summary>
public abstract class Renderer : Component
{
    private int sortingLayerIndex = SortingLayers.IndexOf(SortingLayers.Default);

    /// <summary>An unknown name selects the default layer.</summary>
    public string SortingLayer
    {
        get => SortingLayers.Names[sortingLayerIndex];
        set =>
            sortingLayerIndex = SortingLayers.IndexOf(SortingLayers.IndexOf(value) < 0 ? SortingLayers.Default : value);
    }

    public int Order { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Whether a camera drew this in the last frame.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>What this covers of the world; null while it has nothing to show.</summary>
    public abstract Rect? Bounds { get; }

    internal bool WasDrawn { get; set; }

    /// <summary>Its rank by creation; see <see cref="Renderers.Add"/>.</summary>
    internal int Serial { get; set; }

    /// <summary>Whether <see cref="Renderers"/> holds it among the running renderers.</summary>
    internal bool IsListed { get; set; }

    internal (int Layer, int Order, float Nearness) SortKey => (sortingLayerIndex, Order, -Placement.Position.Z);

    /// <summary>Subclasses that override this call it.</summary>
    protected internal override void WhenCreated() => Renderers.Add(this);

    internal override void WhenStartsRunning() => Renderers.Enlist(this);

    /// <param name="view">What the camera sees of the world at this renderer's depth.</param>
    protected internal abstract void Draw(DrawList list, Rect view);

    /// <summary>Takes in whether it was drawn in this frame.</summary>
    /// <returns>Whether that differs from the frame before.</returns>
    internal bool FollowVisibility()
    {
        var changed = WasDrawn != IsVisible;
        (IsVisible, WasDrawn) = (WasDrawn, false);
        return changed;
    }

    internal void ReportVisibility() =>
        Owner.Notify(static (component, visible) => component.WhenVisibilityChanged(visible), IsVisible);
}
