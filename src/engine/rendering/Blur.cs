namespace Skarnholt.Engine;

/// <summary>Blurs what a camera draws: at a reduced size, downward and then across, a few times over.</summary>
public class Blur : CameraEffect
{
    public const string SpreadName = "_Parameter";

    private const int DownsamplePass = 0;
    private const int VerticalPass = 1;
    private const int HorizontalPass = 2;

    /// <summary>The work is done at the picture's size divided by two to this power.</summary>
    private const int Downsample = 2;

    private const float Size = 3;
    private const int Iterations = 2;

    // Seven taps of a bell curve, the spread apart (in source pixels).
    private const string Bell = $$"""
        uniform vec4 {{SpreadName}};
        vec4 tap(vec2 offset) { return texture(picture, clamp(uv + offset * texel, 0.5 * texel, 1.0 - 0.5 * texel)); }
        vec4 pair(vec2 offset) { return tap(offset) + tap(-offset); }
        vec4 bell(vec2 direction)
        {
            vec2 stride = direction * {{SpreadName}}.x;
            return 0.324 * tap(vec2(0)) + 0.232 * pair(stride)
                + 0.0855 * pair(2.0 * stride) + 0.0205 * pair(3.0 * stride);
        }

        """;

    public static Shader Shader { get; } = new(
        "Hidden/FastBlur",
        Bell + "vec4 shade() { return 0.25 * (pair(vec2(1, 1)) + pair(vec2(1, -1))); }",
        Bell + "vec4 shade() { return bell(vec2(0, 1)); }",
        Bell + "vec4 shade() { return bell(vec2(1, 0)); }");

    private Material Material { get; } = new("Blur", Shader, Blend.Opaque);

    /// <summary>Blurs the source into the destination, which may be the same, in the material's passes.</summary>
    /// <returns>The blurred picture at its reduced size, for the caller to give back.</returns>
    public static RenderTexture Run(
        RenderTexture source, RenderTexture? destination, Material material, int downsample, float size, int iterations)
    {
        var (width, height) = (source.Width >> downsample, source.Height >> downsample);
        var (small, spare) = (RenderTexture.Borrow(width, height), RenderTexture.Borrow(width, height));
        Graphics.Device.Copy(source, small, material, DownsamplePass);
        for (var i = 0; i < iterations; i++)
        {
            var spread = size / (1 << downsample) + i;
            material.Vectors[SpreadName] = new Vector4(spread, -spread, 0, 0);
            Graphics.Device.Copy(small, spare, material, VerticalPass);
            Graphics.Device.Copy(spare, small, material, HorizontalPass);
        }

        // This pass samples smoothly, where a plain copy would enlarge the small picture into blocks.
        Graphics.Device.Copy(small, destination, material, DownsamplePass);
        spare.GiveBack();
        return small;
    }

    protected internal override void Apply(RenderTexture source, RenderTexture? destination) =>
        Run(source, destination, Material, Downsample, Size, Iterations).GiveBack();
}
