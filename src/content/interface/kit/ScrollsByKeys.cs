namespace Skarnholt.Content;

/// <summary>
/// Moves a scroll view by the arrow keys, a page at a time, and to either end, while nothing covers it. A held arrow
/// goes on after a moment, as in a text.
/// </summary>
public sealed class ScrollsByKeys(ScrollView view) : Component
{
    private const float StepUnits = 36;
    private const float RepeatDelay = 0.35f;
    private const float HeldUnitsPerSecond = 360;

    /// <summary>What a page keeps in view of the one before.</summary>
    private const float PageOverlap = 0.9f;

    private float heldFor;

    protected override void EachFrame()
    {
        if (!IsInFront())
        {
            heldFor = 0;
            return;
        }

        var page = view.Require<UiRect>().Area.Height * PageOverlap;
        view.Scroll(Arrows() + Pressed(Key.PageDown, Key.PageUp) * page);
        if (Keyboard.WentDown(Key.Home) || Keyboard.WentDown(Key.End))
        {
            view.VerticalPosition = Keyboard.WentDown(Key.Home) ? 1 : 0;
            view.Moved.Raise();
        }
    }

    private static float Pressed(Key down, Key up) =>
        (Keyboard.WentDown(down) ? 1 : 0) - (Keyboard.WentDown(up) ? 1 : 0);

    private static float Held(Key down, Key up) => (Keyboard.IsDown(down) ? 1 : 0) - (Keyboard.IsDown(up) ? 1 : 0);

    /// <summary>A step at the press, and a steady run once the key has been held a while.</summary>
    private float Arrows()
    {
        var held = Held(Key.Down, Key.Up);
        heldFor = held == 0 ? 0 : heldFor + Clock.RealDelta;
        return Pressed(Key.Down, Key.Up) * StepUnits
            + (heldFor > RepeatDelay ? held * HeldUnitsPerSecond * Clock.RealDelta : 0);
    }

    // As for the wheel: a pop-up over the list takes the keys from it.
    private bool IsInFront() =>
        PointerRouting.TargetAt(view.Require<UiRect>().ScreenPoint).IfAlive()?.GetInParents<ScrollView>() == view;
}
