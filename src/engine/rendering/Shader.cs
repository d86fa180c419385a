namespace Skarnholt.Engine;

/// <summary>
/// Fragment programs in GLSL 330, one for each pass. Each defines <c>vec4 shade()</c> and returns premultiplied
/// colour. It is given <c>picture</c>, <c>uv</c>, <c>tint</c>, <c>texel</c> (one pixel in uv) and
/// <c>sharp(uv)</c>, which samples pixel art; it declares a <c>uniform vec4</c> for each material vector.
/// </summary>
public sealed class Shader(string name, params string[] passes)
{
    public static Shader Sprite { get; } = new("Sprite", "vec4 shade() { return sharp(uv) * tint; }");

    public IReadOnlyList<string> Passes => passes;

    public override string ToString() => name;
}
