using System.Runtime.InteropServices;

namespace Skarnholt.Desktop;

/// <summary>
/// Writes a list's quads into one vertex buffer, sends it to OpenGL at once, and draws each run of quads that
/// share texture and material with one call.
/// </summary>
/// <remarks>
/// The window library's own batch takes three calls for every corner, which made a level's frame 0.14 ms longer than
/// writing the corners here.
/// </remarks>
internal sealed unsafe class QuadBatch(TextureStore textures, ShaderStore shaders)
{
    // Corners are numbered with two bytes, so a buffer holds this many quads; a longer list is drawn in parts.
    private const int MostQuads = (ushort.MaxValue + 1) / 4;

    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;

    // Where the window library's vertex shader takes each attribute.
    private const uint PositionAttribute = 0;
    private const uint TexCoordAttribute = 1;
    private const uint ColorAttribute = 3;

    private readonly Vertex[] vertices = new Vertex[MostQuads * 4];
    private readonly bool[] covers = new bool[MostQuads];
    private readonly List<Run> runs = [];
    private readonly List<Run> coveringRuns = [];
    private uint vertexArray;
    private uint vertexBuffer;

    public void Draw(ReadOnlySpan<Quad> quads, Matrix4x4 worldToClip, int pass = 0, bool samplesNearest = false)
    {
        EnsureBuffers();
        if (samplesNearest && SomeCoverHidesAnother(quads, worldToClip))
        {
            DrawCoversFirst(quads, worldToClip);
        }
        else
        {
            DrawInOrder(quads, worldToClip, pass, samplesNearest);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private void DrawInOrder(ReadOnlySpan<Quad> quads, Matrix4x4 worldToClip, int pass, bool samplesNearest)
    {
        // The library's matrices multiply from the other side.
        var clip = Matrix4x4.Transpose(worldToClip);
        for (var first = 0; first < quads.Length; first += MostQuads)
        {
            var part = quads[first..Math.Min(quads.Length, first + MostQuads)];
            Fill(part, layered: false);
            DrawRuns(runs, clip, pass, samplesNearest);
        }
    }

    /// <summary>
    /// Where pixel art is drawn at its own size, the quads that are opaque throughout, such as most tiles of a wall
    /// and the sky, are drawn first, nearest first, each at a depth that keeps the list's order. The rest are drawn
    /// after them in order, and only where no cover lies in front: no pixel is shaded behind a wall.
    /// </summary>
    private void DrawCoversFirst(ReadOnlySpan<Quad> quads, Matrix4x4 worldToClip)
    {
        var clip = Matrix4x4.Transpose(PaintersDepth.Flattened(worldToClip));
        Fill(quads, layered: true);
        ClearDepth();

        // The library compares depths with less-or-equal, and each quad lies nearer than those before it.
        Rlgl.EnableDepthTest();
        coveringRuns.Reverse();
        DrawRuns(coveringRuns, clip, pass: 0, samplesNearest: true);
        Rlgl.DisableDepthMask();
        DrawRuns(runs, clip, pass: 0, samplesNearest: true);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>Whether a quad that covers all it is drawn over has another before it, which it may hide.</summary>
    private bool SomeCoverHidesAnother(ReadOnlySpan<Quad> quads, in Matrix4x4 worldToClip)
    {
        if (quads.Length > MostQuads || !PaintersDepth.Allows(worldToClip))
        {
            return false;
        }

        var hides = false;
        for (var index = 0; index < quads.Length; index++)
        {
            ref readonly var quad = ref quads[index];
            if (!PaintersDepth.Keeps(quad.Corners, worldToClip))
            {
                return false;
            }

            covers[index] = Covers(quad);
            hides |= covers[index] && index > 0;
        }

        return hides;
    }

    /// <summary>Whether the quad, sampled at the nearest pixel, leaves nothing behind it to be seen.</summary>
    private bool Covers(in Quad quad) => quad.Material.Blend switch
    {
        Blend.Opaque => true,
        Blend.Alpha => quad.Material.Shader == Shader.Sprite && quad.Tint.A == 255
            && textures.IsOpaque(quad.Texture, quad.Region),
        _ => false,
    };

    /// <summary>Writes the quads' corners, and sends them to OpenGL.</summary>
    /// <param name="layered">Whether covers are gathered apart, and each quad's depth is its place in the list.</param>
    private void Fill(ReadOnlySpan<Quad> quads, bool layered)
    {
        runs.Clear();
        coveringRuns.Clear();
        for (var index = 0; index < quads.Length; index++)
        {
            ref readonly var quad = ref quads[index];
            var into = layered && covers[index] ? coveringRuns : runs;
            if (into.Count == 0 || into[^1] is var last && (last.Material != quad.Material
                || last.Texture != quad.Texture || last.First + last.Count != index))
            {
                into.Add(new Run(quad.Material, quad.Texture, index, 0));
            }

            CollectionsMarshal.AsSpan(into)[^1].Count++;
            Write(quad, vertices.AsSpan(index * 4, 4), layered ? PaintersDepth.Of(index, quads.Length) : null);
        }

        fixed (Vertex* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, quads.Length * 4 * sizeof(Vertex), 0);
        }
    }

    private void DrawRuns(List<Run> drawn, Matrix4x4 clip, int pass, bool samplesNearest)
    {
        Material? material = null;
        foreach (var run in drawn)
        {
            if (run.Material != material)
            {
                Use(material = run.Material, clip, pass, samplesNearest);
            }

            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(textures.TextureId(run.Texture));
            Rlgl.DrawVertexArrayElements(run.First * 6, run.Count * 6, null);
        }
    }

    private static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void Use(Material material, Matrix4x4 clip, int pass, bool samplesNearest)
    {
        // A change of blending empties the library's own batch, which leaves no program or vertex array bound.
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

        var shader = shaders.Use(material, pass, samplesNearest);
        Rlgl.SetUniformMatrix(shader.Locs[(int)Native.ShaderLocationIndex.MatrixMvp], clip);
        Rlgl.EnableVertexArray(vertexArray);
    }

    /// <param name="depth">What each corner's depth becomes, if not its own.</param>
    private static void Write(in Quad quad, Span<Vertex> corners, float? depth)
    {
        var size = quad.Texture.Whole.Size;
        var (min, max) = (quad.Region.Min / size, quad.Region.Max / size);

        // What was drawn into a texture lies bottom row first.
        var (top, bottom) = quad.Texture is RenderTexture ? (1 - min.Y, 1 - max.Y) : (min.Y, max.Y);
        var tint = Images.Premultiplied(quad.Tint);

        Vector3 At(Vector3 corner) => depth is { } z ? corner with { Z = z } : corner;
        corners[0] = new(At(quad.Corners.UpperLeft), new(min.X, top), tint);
        corners[1] = new(At(quad.Corners.LowerLeft), new(min.X, bottom), tint);
        corners[2] = new(At(quad.Corners.LowerRight), new(max.X, bottom), tint);
        corners[3] = new(At(quad.Corners.UpperRight), new(max.X, top), tint);
    }

    private void EnsureBuffers()
    {
        if (vertexArray != 0)
        {
            return;
        }

        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(Vertex), dynamic: true);
        Describe(PositionAttribute, 3, Float, normalized: false, Marshal.OffsetOf<Vertex>(nameof(Vertex.Position)));
        Describe(TexCoordAttribute, 2, Float, normalized: false, Marshal.OffsetOf<Vertex>(nameof(Vertex.TexCoord)));
        Describe(ColorAttribute, 4, UnsignedByte, normalized: true, Marshal.OffsetOf<Vertex>(nameof(Vertex.Tint)));

        // Two triangles a quad, from its corners in the order they are written.
        var indices = new ushort[MostQuads * 6];
        for (var quad = 0; quad < MostQuads; quad++)
        {
            var corner = quad * 4;
            ReadOnlySpan<int> triangles = [corner, corner + 1, corner + 2, corner, corner + 2, corner + 3];
            for (var each = 0; each < 6; each++)
            {
                indices[quad * 6 + each] = (ushort)triangles[each];
            }
        }

        fixed (ushort* data = indices)
        {
            Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), dynamic: false);
        }

        Rlgl.DisableVertexArray();
    }

    private static void Describe(uint attribute, int components, int type, bool normalized, nint offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, normalized, sizeof(Vertex), (int)offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Vertex(Vector3 position, Vector2 texCoord, Color32 tint)
    {
        public readonly Vector3 Position = position;
        public readonly Vector2 TexCoord = texCoord;
        public readonly Color32 Tint = tint;
    }

    private record struct Run(Material Material, Texture Texture, int First, int Count);
}
