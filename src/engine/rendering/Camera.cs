namespace Skarnholt.Engine;

/// <summary>Draws the renderers that it sees. It looks along its object's z axis.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    private readonly DrawList drawList = new();

    /// <summary>The first running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Graphics.Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The share of the target that this camera fills, from its lower left corner.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    public LayerMask Sees { get; set; } = LayerMask.Everything;

    /// <summary>Null to draw over the cameras before this one.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// For pixel art: an orthographic camera then draws its view at this many pixels a unit, the art's own size, and
    /// enlarges that picture onto its target. Null to draw at the target's size.
    /// </summary>
    public float? ArtPixelsPerUnit { get; set; }

    /// <summary>Takes over another camera's settings and world placement.</summary>
    public void CopyFrom(Camera other)
    {
        (Orthographic, OrthographicSize, FieldOfView) = (other.Orthographic, other.OrthographicSize, other.FieldOfView);
        (Viewport, Depth, Sees, Background, Target, ArtPixelsPerUnit) =
            (other.Viewport, other.Depth, other.Sees, other.Background, other.Target, other.ArtPixelsPerUnit);
        (Placement.Position, Placement.Rotation) = (other.Placement.Position, other.Placement.Rotation);
    }

    /// <summary>Draws now. The loop does this once a frame for every running camera.</summary>
    public void Render()
    {
        if (Get<CameraEffect>() is not { IsRunning: true } effect)
        {
            DrawInto(Target);
            return;
        }

        var plain = RenderTexture.Borrow((int)TargetSize.X, (int)TargetSize.Y);
        DrawInto(plain);
        effect.Apply(plain, Target);
        plain.GiveBack();
    }

    protected internal override void WhenEnabled() => Graphics.Cameras.Add(this);

    protected internal override void WhenDisabled()
    {
        Graphics.Cameras.Remove(this);
        ReleaseArtPicture();
    }

    private void DrawInto(RenderTexture? target)
    {
        if (ArtPixelsPerUnit is { } pixelsPerUnit && Orthographic)
        {
            DrawAtArtSize(target, pixelsPerUnit);
            return;
        }

        drawList.Begin(target, PixelViewport, WorldToClip, Background);
        Renderers.DrawInto(drawList, this);
        Graphics.Device.Draw(drawList);
    }
}
