namespace Skarnholt.Engine;

/// <summary>A shader with its values, and a way of blending.</summary>
public sealed class Material(string name, Shader? shader = null, Blend blend = Blend.Alpha)
{
    public static Material Default { get; } = new("Default");

    public static Material Additive { get; } = new("Additive", blend: Blend.Additive);

    public string Name => name;

    public Shader Shader { get; } = shader ?? Shader.Sprite;

    public Blend Blend => blend;

    /// <summary>The shader's uniforms, by name.</summary>
    public Dictionary<string, Vector4> Vectors { get; } = [];

    public override string ToString() => name;
}
