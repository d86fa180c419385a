namespace Skarnholt.Game;

/// <summary>Gives a widget other measures on a screen of one shape. A measure of zero is left as it is.</summary>
public sealed class ScaleIf : Component
{
    private const float AspectTolerance = 0.1f;

    /// <summary>The screen's width and height, in any unit.</summary>
    public required Vector2 ratio { get; set; }

    public Vector2 scale { get; set; }

    public Vector2 size { get; set; }

    public Vector2 preferedLayout { get; set; }

    public int fontSize { get; set; }

    protected override void WhenStarted()
    {
        if (Camera.Main is { } camera && Math.Abs(camera.Aspect - ratio.X / ratio.Y) < AspectTolerance)
        {
            Apply();
        }
    }

    private void Apply()
    {
        if (size != Vector2.Zero)
        {
            Require<UiRect>().Size = size;
        }

        if (scale != Vector2.Zero)
        {
            Placement.LocalScale = scale.WithZ(0);
        }

        if (Get<LayoutElement>() is { } layout)
        {
            layout.PreferredWidth = preferedLayout.X != 0 ? preferedLayout.X : layout.PreferredWidth;
            layout.PreferredHeight = preferedLayout.Y != 0 ? preferedLayout.Y : layout.PreferredHeight;
        }

        if (fontSize != 0)
        {
            Get<Label>()?.FontSize = fontSize;
        }
    }
}
