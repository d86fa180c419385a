namespace Skarnholt.Content;

/// <summary>What all that show an achievement's emblem share.</summary>
public static class EmblemLook
{
    /// <summary>Every emblem is so many pixels wide and high.</summary>
    public const int Size = 40;

    /// <summary>For the emblems of open achievements. It brightens, since their grey tint halves the light.</summary>
    public static Material GreyScale { get; } = new("Grey scale", new Shader("Grey scale", """
        vec4 shade() {
            vec4 colour = sharp(uv);
            float light = min(1.5 * dot(colour.rgb, vec3(0.3, 0.59, 0.11)), colour.a);
            return vec4(vec3(light), colour.a) * tint;
        }
        """));
}
