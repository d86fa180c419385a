namespace Skarnholt.Content;

public static partial class Widgets
{
    /// <summary>Shows the widget only while the condition holds, which is asked at once and in each frame.</summary>
    public static SceneObject ShowWhile(this SceneObject widget, Func<bool> isShown)
    {
        widget.Parent!.Add(new ShownWhile(widget, isShown));
        return widget;
    }

    /// <summary>Each picture on and below the widget starts transparent and fades in whenever it is shown.</summary>
    public static SceneObject FadesIn(this SceneObject widget)
    {
        foreach (var image in widget.GetAllInChildren<Image>(includeInactive: true))
        {
            if (image.Get<startFaded>() is not null)
            {
                continue;
            }

            image.Opacity = 0;
            image.Owner.Add<startFaded>();
        }

        return widget;
    }
}
