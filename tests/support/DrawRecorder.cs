namespace Skarnholt.Testing;

/// <summary>A headless device that keeps the quads of every list drawn on it, one list for each camera and frame.</summary>
public sealed class DrawRecorder : HeadlessGraphics
{
    public List<Quad[]> Lists { get; } = [];

    /// <summary>The same lists, with where and how each was drawn.</summary>
    public List<View> Views { get; } = [];

    public Quad[] Last => Lists.Count == 0 ? [] : Lists[^1];

    /// <summary>Draws on a new recorder from now on.</summary>
    public static DrawRecorder Install()
    {
        var recorder = new DrawRecorder();
        Graphics.Device = recorder;
        return recorder;
    }

    public override void Draw(DrawList list)
    {
        Lists.Add(list.Quads.ToArray());
        Views.Add(new View(
            list.Target, list.Viewport, list.WorldToClip, list.SamplesNearest, list.Background, Lists[^1]));
    }

    public sealed record View(
        RenderTexture? Target, Rect Viewport, Matrix4x4 WorldToClip, bool SamplesNearest, Color? Background,
        Quad[] Quads);
}
