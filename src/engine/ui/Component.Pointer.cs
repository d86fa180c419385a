namespace Skarnholt.Engine;

// The pointer's callbacks go to the nearest object, at or above the graphic under it, that overrides any of them.
public abstract partial class Component
{
    protected internal virtual void WhenPointerDown() { }

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    protected internal virtual void WhenPointerUp() { }

    /// <summary>The press that began here has ended here.</summary>
    protected internal virtual void WhenClicked() { }

    /// <summary>A press that began here has moved too far to be a slip of the hand.</summary>
    protected internal virtual void WhenDragBegan() { }

    /// <summary>In every frame in which the pointer moves, from the beginning of a drag to the press's end.</summary>
    protected internal virtual void WhenDragged() { }
}
