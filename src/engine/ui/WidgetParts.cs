namespace Skarnholt.Engine;

/// <summary>What a canvas asks of each object, several times a frame, found in one pass over its components.</summary>
internal readonly struct WidgetParts
{
    public WidgetParts(SceneObject member)
    {
        var components = member.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsAlive())
            {
                Rect ??= component as UiRect;
                Row ??= component as Row;
                View ??= component as ScrollView;
                Group ??= component as CanvasGroup;
                Graphic ??= component as Graphic;
                Canvas ??= component as Canvas;
            }
        }
    }

    public UiRect? Rect { get; }

    public Row? Row { get; }

    public ScrollView? View { get; }

    public CanvasGroup? Group { get; }

    public Graphic? Graphic { get; }

    public Canvas? Canvas { get; }
}
