namespace Skarnholt.Engine;

/// <summary>
/// Something that a canvas draws in the <see cref="UiRect"/> of its object. An object has at most one.
/// </summary>
public abstract class Graphic : Component
{
    private (float From, float To, double Start, float Seconds) fade = (1, 1, 0, 0);

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour's alpha. Setting it ends a fade.</summary>
    public float Opacity
    {
        get => fade.Seconds > 0
            ? Maths.Lerp(fade.From, fade.To, (float)(Clock.RealTime - fade.Start) / fade.Seconds)
            : fade.To;
        set => FadeTo(value, 0);
    }

    /// <summary>Whether the pointer stops at this rectangle, however clear its colour.</summary>
    public bool IsPointerTarget { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>An object without a rectangle gets one that fills its parent.</summary>
    public UiRect Rect => field ??= Get<UiRect>() ?? Owner.Add(new UiRect { Anchors = Anchors.Stretch });

    /// <summary>Lets a subclass move every corner that is drawn, given from the pivot.</summary>
    protected Func<Vector2, Vector2>? Warp { get; init; }

    /// <summary>Takes <see cref="Opacity"/> to a value in real time, so also while the game is paused.</summary>
    public void FadeTo(float opacity, float seconds) => fade = (Opacity, opacity, Clock.RealTime, seconds);

    /// <param name="clip">On the canvas. It is exact for a graphic that is not turned.</param>
    /// <param name="area">That of <see cref="Rect"/>, which the canvas has just worked out.</param>
    internal void DrawInto(DrawList list, float groupAlpha, Rect? clip, Rect area)
    {
        var alpha = Color.A * Opacity * groupAlpha;
        if (alpha > 0)
        {
            var toWorld = SnappedToPixels(area.Min);
            Draw(new Brush(list, toWorld, Material, InOwnPlane(clip, toWorld), Warp), area, Color with { A = alpha });
        }
    }

    private protected abstract void Draw(in Brush brush, Rect area, Color tint);

    private static Rect? InOwnPlane(Rect? clip, in Matrix4x4 toWorld)
    {
        var flat = new Matrix3x2(toWorld.M11, toWorld.M12, toWorld.M21, toWorld.M22, toWorld.M41, toWorld.M42);
        return clip is { } window && Matrix3x2.Invert(flat, out var fromWorld)
            ? Corners.Of(window.Min, window.Max, new Matrix4x4(fromWorld)).Bounds
            : null;
    }

    // Pixel art blurs when it starts between two pixels of the screen.
    private Matrix4x4 SnappedToPixels(Vector2 corner)
    {
        var toWorld = Placement.ToWorld;
        var exact = Vector2.Transform(corner, toWorld);
        toWorld.Translation += (Canvas.FromScreen(Vector2.Round(Canvas.ToScreen(exact))) - exact).WithZ(0);
        return toWorld;
    }
}
