namespace Skarnholt.Desktop;

/// <summary>The engine's graphics device on OpenGL.</summary>
internal sealed unsafe class RaylibGraphics : IGraphicsDevice
{
    private static readonly Material PlainCopy = new("Copy", blend: Blend.Opaque);

    private readonly TextureStore textures = new();
    private readonly ShaderStore shaders = new();
    private readonly QuadBatch batch;
    private Rect picture;

    /// <summary>Whether the picture is still to be cleared this frame; whatever covers it first spares that.</summary>
    private bool pictureWaitsForClearing;

    public RaylibGraphics()
    {
        batch = new QuadBatch(textures, shaders);

        // A mirrored sprite shows its back.
        Rlgl.DisableBackfaceCulling();

        // The library remembers the blending it set last even past the window it set it in, and a new window starts
        // with the library's first. Setting that makes the two agree.
        Rlgl.SetBlendMode(Native.BlendMode.Alpha);
    }

    /// <param name="area">The part of the window that counts as the screen. The rest stays black.</param>
    public void BeginFrame(Rect area)
    {
        picture = area;
        textures.UploadPrepared();
        Rlgl.DisableFramebuffer();

        // Clearing a whole window costs a software renderer as much as a layer of the backdrop.
        var hasBars = area != new Rect(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (hasBars)
        {
            Raylib.ClearBackground(Native.Color.Black);
        }

        pictureWaitsForClearing = !hasBars;
    }

    /// <summary>Clears the picture if nothing has covered it this frame.</summary>
    public void EndFrame()
    {
        if (pictureWaitsForClearing)
        {
            Clear(Aim(null, WholeOf(null)), Color.Black);
            pictureWaitsForClearing = false;
        }
    }

    public void Draw(DrawList list)
    {
        if (list is { Quads.IsEmpty: true, Background: null })
        {
            return;
        }

        var coversItsViewport = OpensWithAnOpaqueCover(list);
        if (list.Target is null && pictureWaitsForClearing)
        {
            pictureWaitsForClearing = false;
            var isOpaque = coversItsViewport || list.Background is { A: >= 1 };
            var coversThePicture = isOpaque && list.Viewport == WholeOf(null);
            if (!coversThePicture)
            {
                Clear(Aim(null, WholeOf(null)), Color.Black);
            }
        }

        var viewport = Aim(list.Target, list.Viewport);
        if (list.Background is { } background && !coversItsViewport)
        {
            Clear(viewport, background);
        }

        batch.Draw(list.Quads, list.WorldToClip, samplesNearest: list.SamplesNearest);
    }

    public void Copy(Texture source, RenderTexture? destination, Material? material = null, int pass = 0)
    {
        pictureWaitsForClearing &= destination is not null;
        Clear(Aim(destination, WholeOf(destination)), Color.Clear);
        var quad = new Quad(Corners.WholeClipSpace, source, source.Whole, Color32.White, material ?? PlainCopy);
        batch.Draw([quad], Matrix4x4.Identity, pass);
    }

    public Picture ReadPixels(RenderTexture? source)
    {
        var area = Aim(source, WholeOf(source));
        var (left, width, height) = ((int)area.X, (int)area.Width, (int)area.Height);

        // The library reads from the lower left corner, and hands the rows over top first.
        var read = Rlgl.ReadScreenPixels(left + width, (int)area.Y + height);
        var pixels = new Color32[width * height];
        for (var y = 0; y < height; y++)
        {
            new Span<Color32>((Color32*)read + y * (left + width) + left, width).CopyTo(pixels.AsSpan(y * width));
        }

        Raylib.MemFree(read);
        return new Picture(width, height, pixels);
    }

    public bool Supports(Shader shader) => shaders.Compiles(shader);

    public void Prepare(Texture texture) => textures.Prepare(texture);

    public void Release(Texture texture) => textures.Release(texture);

    public void ReleaseUnused() => textures.ReleaseUnused();

    /// <summary>Whether the list's first quad is opaque and fills the viewport, as a sky or an enlargement does.</summary>
    private static bool OpensWithAnOpaqueCover(DrawList list)
    {
        if (list.Quads is not [{ Material.Blend: Blend.Opaque } first, ..])
        {
            return false;
        }

        var (lowest, highest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (corners, worldToClip) = (first.Corners, list.WorldToClip);
        foreach (var corner in (ReadOnlySpan<Vector3>)[
            corners.LowerLeft, corners.LowerRight, corners.UpperRight, corners.UpperLeft])
        {
            var clip = Vector4.Transform(new Vector4(corner, 1), worldToClip);
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (lowest, highest) = (Vector2.Min(lowest, point), Vector2.Max(highest, point));
        }

        return lowest.X <= -1 && lowest.Y <= -1 && highest.X >= 1 && highest.Y >= 1;
    }

    private static void Clear(Rect area, Color32 color)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Raylib.ClearBackground(new Native.Color(color.R, color.G, color.B, color.A));
        Rlgl.DisableScissorTest();
    }

    private Rect WholeOf(RenderTexture? target) => target?.Whole ?? picture with { X = 0, Y = 0 };

    /// <summary>Sends what is drawn next to a part of the target.</summary>
    /// <returns>That part, in the framebuffer's own pixels.</returns>
    private Rect Aim(RenderTexture? target, Rect part)
    {
        var origin = target is null ? picture.Min : Vector2.Zero;
        var area = Rect.Between(Vector2.Round(origin + part.Min), Vector2.Round(origin + part.Max));
        Rlgl.EnableFramebuffer(target is null ? 0 : textures.FramebufferId(target));
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        return area;
    }
}
