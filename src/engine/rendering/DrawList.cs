using System.Runtime.InteropServices;

namespace Skarnholt.Engine;

/// <summary>
/// All that one camera draws in a frame, from back to front. This is what the graphics device is given.
/// </summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; private set; }

    /// <summary>In pixels from the target's lower left corner.</summary>
    public Rect Viewport { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>Null to draw over what is there.</summary>
    public Color? Background { get; private set; }

    /// <summary>
    /// Whether textures are sampled at their nearest pixel. Pixel art drawn at its own size is: smooth sampling would
    /// blur it by whatever part of a pixel it lies off the grid.
    /// </summary>
    public bool SamplesNearest { get; private set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Add(in Corners corners, Texture texture, Rect region, Color32 tint, Material material)
    {
        if (tint.A > 0)
        {
            quads.Add(new Quad(corners, texture, region, tint, material));
        }
    }

    internal void Begin(
        RenderTexture? target, Rect viewport, Matrix4x4 worldToClip, Color? background, bool samplesNearest = false)
    {
        (Target, Viewport, WorldToClip, Background) = (target, viewport, worldToClip, background);
        SamplesNearest = samplesNearest;
        quads.Clear();
    }
}
