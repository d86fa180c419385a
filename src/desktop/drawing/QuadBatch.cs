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
    private readonly List<Run> runs = [];
    private uint vertexArray;
    private uint vertexBuffer;

    public void Draw(ReadOnlySpan<Quad> quads, Matrix4x4 worldToClip, int pass = 0, bool samplesNearest = false)
    {
        // The library's matrices multiply from the other side.
        var clip = Matrix4x4.Transpose(worldToClip);
        EnsureBuffers();
        for (var first = 0; first < quads.Length; first += MostQuads)
        {
            var part = quads[first..Math.Min(quads.Length, first + MostQuads)];
            Fill(part);
            fixed (Vertex* data = vertices)
            {
                Rlgl.UpdateVertexBuffer(vertexBuffer, data, part.Length * 4 * sizeof(Vertex), 0);
            }

            DrawRuns(clip, pass, samplesNearest);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private void Fill(ReadOnlySpan<Quad> quads)
    {
        runs.Clear();
        for (var index = 0; index < quads.Length; index++)
        {
            ref readonly var quad = ref quads[index];
            if (runs.Count == 0 || runs[^1].Material != quad.Material || runs[^1].Texture != quad.Texture)
            {
                runs.Add(new Run(quad.Material, quad.Texture, index, 0));
            }

            CollectionsMarshal.AsSpan(runs)[^1].Count++;
            Write(quad, vertices.AsSpan(index * 4, 4));
        }
    }

    private void DrawRuns(Matrix4x4 clip, int pass, bool samplesNearest)
    {
        Material? material = null;
        foreach (var run in runs)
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

    private static void Write(in Quad quad, Span<Vertex> corners)
    {
        var size = quad.Texture.Whole.Size;
        var (min, max) = (quad.Region.Min / size, quad.Region.Max / size);

        // What was drawn into a texture lies bottom row first.
        var (top, bottom) = quad.Texture is RenderTexture ? (1 - min.Y, 1 - max.Y) : (min.Y, max.Y);
        var tint = Images.Premultiplied(quad.Tint);

        corners[0] = new(quad.Corners.UpperLeft, new(min.X, top), tint);
        corners[1] = new(quad.Corners.LowerLeft, new(min.X, bottom), tint);
        corners[2] = new(quad.Corners.LowerRight, new(max.X, bottom), tint);
        corners[3] = new(quad.Corners.UpperRight, new(max.X, top), tint);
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
