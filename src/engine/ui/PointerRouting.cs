namespace Skarnholt.Engine;

/// <summary>
/// Hands the pointer's presses, and buttons' shortcut keys, to the widgets. It runs at any time scale.
/// </summary>
public static class PointerRouting
{
    /// <summary>In pixels of the screen.</summary>
    private const float DragThreshold = 10;

    private static readonly List<Button> ShortcutButtons = [];

    /// <summary>Where the press began, or where its drag was last reported.</summary>
    private static Vector2 heldAt;

    private static bool isDragging;

    static PointerRouting() => FreshStart.Register(() =>
        (Target, Hovered, Pressed, PressedByKey) = (null, null, null, null));

    /// <summary>The object that a press would go to now.</summary>
    public static SceneObject? Hovered { get; private set; }

    /// <summary>The object on which the present press began.</summary>
    public static SceneObject? Pressed { get; private set; }

    /// <summary>The graphic under the pointer.</summary>
    internal static Graphic? Target { get; private set; }

    internal static Button? PressedByKey { get; private set; }

    /// <summary>The topmost pointer target at a pixel of the screen.</summary>
    public static Graphic? TargetAt(Vector2 pixel)
    {
        var point = Canvas.FromScreen(pixel);
        if (!Canvas.Area.Contains(point))
        {
            return null;
        }

        (Graphic? Graphic, int Order) top = (null, int.MinValue);
        for (var i = 0; i < Canvas.Running.Count; i++)
        {
            var canvas = Canvas.Running[i];
            foreach (var shown in canvas.Arrange())
            {
                if (canvas.Order >= top.Order && shown.Catches(point))
                {
                    top = (shown.Graphic, canvas.Order);
                }
            }
        }

        return top.Graphic;
    }

    /// <summary>Whether a press at the widget's <see cref="UiRect.ScreenPoint"/> would go to it.</summary>
    public static bool CanReach(SceneObject widget) =>
        widget.Get<UiRect>() is { } rect && HandlerAt(rect.ScreenPoint) == widget;

    internal static void Run()
    {
        Target = TargetAt(Pointer.Position);
        Hovered = PointerHandlers.AtOrAbove(Target?.Owner);

        // Within one frame an old press may end, a new one begin, and that one end too.
        if (Pointer.WentUp)
        {
            EndPress();
        }

        if (Pointer.WentDown)
        {
            (Pressed, heldAt, isDragging) = (Hovered, Pointer.Position, false);
            Tell(Pressed, static component => component.WhenPointerDown());
        }

        if (!Pointer.IsDown)
        {
            EndPress();
        }

        FollowDrag();
        PressShortcut();
    }

    /// <summary>Ends the present press without a click.</summary>
    internal static void CancelPress()
    {
        var pressed = Pressed;
        Pressed = null;
        Tell(pressed, static component => component.WhenPointerUp());
    }

    private static SceneObject? HandlerAt(Vector2 pixel) => PointerHandlers.AtOrAbove(TargetAt(pixel)?.Owner);

    private static void FollowDrag()
    {
        if (Pressed is null || Vector2.Distance(heldAt, Pointer.Position) <= (isDragging ? 0 : DragThreshold))
        {
            return;
        }

        if (!isDragging)
        {
            Tell(Pressed, static component => component.WhenDragBegan());
        }

        (heldAt, isDragging) = (Pointer.Position, true);
        Tell(Pressed, static component => component.WhenDragged());
    }

    private static void EndPress()
    {
        var pressed = Pressed;
        CancelPress();
        if (pressed == Hovered)
        {
            Tell(pressed, static component => component.WhenClicked());
        }
    }

    // One button a frame, so that a key does not also press a button on the screen that it opens.
    private static void PressShortcut()
    {
        // Laying out every canvas to find the shortcuts is too dear for a frame in which no key went down.
        if (!Keyboard.AnyWentDown)
        {
            return;
        }

        for (var i = 0; i < Canvas.Running.Count; i++)
        {
            foreach (var shown in Canvas.Running[i].Arrange())
            {
                if (shown.Graphic.Get<Button>() is { Shortcut: { } key } button && Keyboard.WentDown(key))
                {
                    ShortcutButtons.Add(button);
                }
            }
        }

        var chosen = ShortcutButtons.FindLast(static button => button.IsUsable && CanReach(button.Owner));
        ShortcutButtons.Clear();
        if (chosen is not null)
        {
            PressedByKey = chosen;
            Tell(chosen.Owner, static component => component.WhenClicked());
        }
    }

    private static void Tell(SceneObject? handler, Action<Component> callback) => handler.IfAlive()?.Notify(
        static (component, call) =>
        {
            if (component.Enabled)
            {
                call(component);
            }
        },
        callback);
}
