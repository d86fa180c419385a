using Raylib_cs;

namespace Skarnholt.Dev.Bench;

/// <summary>
/// Takes down a frame's draw lists, and draws their quads as plainly as the window library can: its own shader,
/// unfiltered textures and one way of blending.
/// </summary>
internal sealed class BareLoop : HeadlessGraphics
{
    private readonly List<View> views = [];
    private readonly Dictionary<Texture, uint> textureIds = [];
    private readonly Dictionary<RenderTexture, RenderTexture2D> targets = [];

    public int QuadCount => views.Sum(view => view.Quads.Length);

    /// <summary>Runs a frame of the game in which no time passes, and keeps what it would draw.</summary>
    public void TakeDownFrame()
    {
        views.Clear();
        var device = Graphics.Device;
        Graphics.Device = this;
        GameLoop.RunFrame(0);
        Graphics.Device = device;
    }

    public override void Draw(DrawList list) =>
        views.Add(new View(list.Target, list.Viewport, list.WorldToClip, list.Quads.ToArray()));

    /// <summary>
    /// Draws every quad straight to the window, as a game without pictures of its own would: what was drawn into a
    /// picture is drawn over the whole window instead, and the picture is never shown.
    /// </summary>
    public void DrawStraight()
    {
        Begin();
        foreach (var view in views.Where(view => !ShowsAPictureOfTheFrame(view)))
        {
            Draw(view.WorldToClip, view.Quads);
        }
    }

    /// <summary>Draws every quad where the game draws it: into its pictures, and those onto the window.</summary>
    public void DrawIntoTheSameTargets()
    {
        Begin();
        foreach (var view in views)
        {
            var area = view.Viewport;
            Rlgl.EnableFramebuffer(view.Target is null ? 0 : TargetOf(view.Target).Id);
            Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
            Draw(view.WorldToClip, view.Quads);
        }

        Rlgl.DisableFramebuffer();
    }

    private static void Begin()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Rlgl.EnableColorBlend();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
    }

    private bool ShowsAPictureOfTheFrame(View view) => Array.Exists(
        view.Quads, quad => views.Exists(other => other.Target is not null && other.Target == quad.Texture));

    private void Draw(Matrix4x4 worldToClip, Quad[] quads)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(worldToClip));
        foreach (var quad in quads)
        {
            Add(quad);
        }

        Rlgl.DrawRenderBatchActive();
    }

    private void Add(in Quad quad)
    {
        var (min, max) = (quad.Region.Min / quad.Texture.Whole.Size, quad.Region.Max / quad.Texture.Whole.Size);
        Rlgl.SetTexture(IdOf(quad.Texture));
        Rlgl.Color4ub(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A);
        ReadOnlySpan<(Vector3, float, float)> corners =
        [
            (quad.Corners.UpperLeft, min.X, min.Y),
            (quad.Corners.LowerLeft, min.X, max.Y),
            (quad.Corners.LowerRight, max.X, max.Y),
            (quad.Corners.UpperRight, max.X, min.Y),
        ];
        foreach (var (point, u, v) in corners)
        {
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex3f(point.X, point.Y, point.Z);
        }
    }

    private uint IdOf(Texture texture)
    {
        if (!textureIds.TryGetValue(texture, out var id))
        {
            id = texture switch
            {
                FileTexture file => Raylib.LoadTexture(file.Path).Id,
                RenderTexture target => TargetOf(target).Texture.Id,
                _ => Rlgl.GetTextureIdDefault(),
            };
            textureIds[texture] = id;
        }

        return id;
    }

    private RenderTexture2D TargetOf(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var target))
        {
            targets[texture] = target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
        }

        return target;
    }

    private readonly record struct View(RenderTexture? Target, Rect Viewport, Matrix4x4 WorldToClip, Quad[] Quads);
}
