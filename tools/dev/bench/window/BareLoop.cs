using Raylib_cs;

namespace Skarnholt.Dev.Bench;

/// <summary>
/// Takes down a frame's quads, and draws them as plainly as the window library can: its own shader, unfiltered
/// textures and one way of blending.
/// </summary>
internal sealed class BareLoop : HeadlessGraphics
{
    private readonly List<(Matrix4x4 WorldToClip, Quad[] Quads)> views = [];
    private readonly Dictionary<Texture, uint> textureIds = [];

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

    public override void Draw(DrawList list) => views.Add((list.WorldToClip, list.Quads.ToArray()));

    public void DrawFrame()
    {
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Rlgl.EnableColorBlend();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var (worldToClip, quads) in views)
        {
            Rlgl.SetMatrixProjection(Matrix4x4.Transpose(worldToClip));
            foreach (var quad in quads)
            {
                Add(quad);
            }

            Rlgl.DrawRenderBatchActive();
        }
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
            id = texture is FileTexture file ? Raylib.LoadTexture(file.Path).Id : Rlgl.GetTextureIdDefault();
            textureIds[texture] = id;
        }

        return id;
    }
}
