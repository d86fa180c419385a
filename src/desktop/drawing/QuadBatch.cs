namespace Skarnholt.Desktop;

/// <summary>
/// Feeds quads to the window library's batch, changing its state only where texture or material change.
/// </summary>
internal sealed class QuadBatch(TextureStore textures, ShaderStore shaders)
{
    public void Draw(ReadOnlySpan<Quad> quads, Matrix4x4 worldToClip, int pass = 0, bool samplesNearest = false)
    {
        // The library's matrices multiply from the other side.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(worldToClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);

        Material? material = null;
        Texture? texture = null;
        foreach (ref readonly var quad in quads)
        {
            if (quad.Material != material)
            {
                Use(material = quad.Material, pass, samplesNearest);
                texture = null;
            }

            if (quad.Texture != texture)
            {
                Rlgl.SetTexture(textures.TextureId(texture = quad.Texture));
            }

            Add(quad);
        }

        Rlgl.DrawRenderBatchActive();
    }

    private void Use(Material material, int pass, bool samplesNearest)
    {
        Rlgl.DrawRenderBatchActive();
        shaders.Use(material, pass, samplesNearest);
        Rlgl.SetBlendMode(
            material.Blend == Blend.Additive ? Native.BlendMode.AddColors : Native.BlendMode.AlphaPremultiply);
        if (material.Blend == Blend.Opaque)
        {
            Rlgl.DisableColorBlend();
        }
        else
        {
            Rlgl.EnableColorBlend();
        }
    }

    private static void Add(in Quad quad)
    {
        var size = quad.Texture.Whole.Size;
        var (min, max) = (quad.Region.Min / size, quad.Region.Max / size);

        // What was drawn into a texture lies bottom row first.
        var (top, bottom) = quad.Texture is RenderTexture ? (1 - min.Y, 1 - max.Y) : (min.Y, max.Y);
        var tint = Images.Premultiplied(quad.Tint);

        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        AddCorner(quad.Corners.UpperLeft, min.X, top);
        AddCorner(quad.Corners.LowerLeft, min.X, bottom);
        AddCorner(quad.Corners.LowerRight, max.X, bottom);
        AddCorner(quad.Corners.UpperRight, max.X, top);
    }

    private static void AddCorner(Vector3 point, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(point.X, point.Y, point.Z);
    }
}
