namespace Skarnholt.Desktop;

/// <summary>The compiled passes of the engine's shaders.</summary>
internal sealed class ShaderStore
{
    // The names on the right of the defines are those of the window library's vertex shader.
    private const string Prelude = """
        #version 330
        #define uv fragTexCoord
        #define tint fragColor
        #define picture texture0
        #define texel (1.0 / vec2(textureSize(picture, 0)))
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D picture;
        out vec4 finalColor;

        vec4 sharp(vec2 at)
        {
            vec2 pixel = at / texel;
            vec2 seam = floor(pixel + 0.5);
            vec2 offset = clamp((pixel - seam) / max(fwidth(pixel), 1e-5), -0.5, 0.5);
            return textureLod(picture, (seam + offset) * texel, 0.0);
        }

        vec4 shade();
        void main() { finalColor = shade(); }

        """;

    private readonly Dictionary<Shader, Native.Shader[]> compiled = [];

    public bool Compiles(Shader shader) => Array.TrueForAll(PassesOf(shader), IsOurs);

    /// <summary>What is drawn next goes through this pass, with the material's values.</summary>
    public void Use(Material material, int pass)
    {
        var wanted = PassesOf(material.Shader)[pass];
        var native = IsOurs(wanted) ? wanted : PassesOf(Shader.Sprite)[0];
        Raylib.BeginShaderMode(native);
        foreach (var (name, value) in material.Vectors)
        {
            var location = Raylib.GetShaderLocation(native, name);
            Raylib.SetShaderValue(native, location, value, Native.ShaderUniformDataType.Vec4);
        }
    }

    // The library answers a pass that does not compile with no shader, or with its own.
    private static bool IsOurs(Native.Shader pass) => pass.Id != 0 && pass.Id != Rlgl.GetShaderIdDefault();

    private Native.Shader[] PassesOf(Shader shader)
    {
        if (!compiled.TryGetValue(shader, out var passes))
        {
            passes = [.. shader.Passes.Select(pass => Raylib.LoadShaderFromMemory(null, Prelude + pass))];
            compiled[shader] = passes;
        }

        return passes;
    }
}
