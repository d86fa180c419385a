namespace Skarnholt.Desktop;

/// <summary>The compiled passes of the engine's shaders.</summary>
internal sealed class ShaderStore
{
    // The names on the right of the defines are those of the window library's vertex shader.
    private const string Prelude = """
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
        #ifdef NEAREST
            ivec2 size = textureSize(picture, 0);
            return texelFetch(picture, clamp(ivec2(floor(at * vec2(size))), ivec2(0), size - 1), 0);
        #else
            vec2 pixel = at / texel;
            vec2 seam = floor(pixel + 0.5);
            vec2 offset = clamp((pixel - seam) / max(fwidth(pixel), 1e-5), -0.5, 0.5);
            return textureLod(picture, (seam + offset) * texel, 0.0);
        #endif
        }

        vec4 shade();
        void main() { finalColor = shade(); }

        """;

    private const string Version = "#version 330\n";

    // Fetching the nearest pixel outright is much cheaper than any filtered sampling, for a renderer without a card.
    private const string Nearest = "#define NEAREST\n";

    private readonly Dictionary<(Shader, bool Nearest), Native.Shader[]> compiled = [];

    public bool Compiles(Shader shader) => Array.TrueForAll(PassesOf(shader, nearest: false), IsOurs);

    /// <summary>What is drawn next goes through this pass, with the material's values.</summary>
    /// <param name="samplesNearest">Whether pixel art is sampled at its nearest pixel, or sharply enlarged.</param>
    /// <returns>The pass's program, now in use.</returns>
    public Native.Shader Use(Material material, int pass, bool samplesNearest)
    {
        var wanted = PassesOf(material.Shader, samplesNearest)[pass];
        var native = IsOurs(wanted) ? wanted : PassesOf(Shader.Sprite, samplesNearest)[0];
        Rlgl.EnableShader(native.Id);
        foreach (var (name, value) in material.Vectors)
        {
            var location = Raylib.GetShaderLocation(native, name);
            Raylib.SetShaderValue(native, location, value, Native.ShaderUniformDataType.Vec4);
        }

        return native;
    }

    // The library answers a pass that does not compile with no shader, or with its own.
    private static bool IsOurs(Native.Shader pass) => pass.Id != 0 && pass.Id != Rlgl.GetShaderIdDefault();

    private Native.Shader[] PassesOf(Shader shader, bool nearest)
    {
        if (!compiled.TryGetValue((shader, nearest), out var passes))
        {
            var prelude = Version + (nearest ? Nearest : "") + Prelude;
            passes = [.. shader.Passes.Select(pass => Raylib.LoadShaderFromMemory(null, prelude + pass))];
            compiled[(shader, nearest)] = passes;
        }

        return passes;
    }
}
