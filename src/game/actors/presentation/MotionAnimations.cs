namespace Skarnholt.Game;

/// <summary>On a character's sprite: measures its speed for the animator, but only while a camera sees it.</summary>
public abstract class MotionAnimations : Component
{
    private Vector2 previousPosition;

    protected Animator animator { get; private set; } = null!;

    protected bool visible { get; private set; }

    protected abstract void Show(Vector2 velocity);

    protected override void WhenCreated() => animator = Require<Animator>();

    protected sealed override void WhenVisibilityChanged(bool visible)
    {
        this.visible = visible;
        previousPosition = Placement.Position2D;
    }

    protected sealed override void EachFrame()
    {
        // A paused frame tells nothing about speed.
        if (visible && Clock.Delta > 0)
        {
            var position = Placement.Position2D;
            Show((position - previousPosition) / Clock.Delta);
            previousPosition = position;
        }
    }
}
