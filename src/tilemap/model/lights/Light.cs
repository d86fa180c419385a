namespace Tesselvane;

/// <summary>A light placed in a cell.</summary>
public sealed class Light
{
    public Light()
    {
    }

    public Light(int number, float intensity)
    {
        this.number = number;
        this.intensity = intensity;
    }

    /// <summary>The copy casts its own shadows when it is first lit.</summary>
    public Light(Light source)
        : this(source.number, source.intensity)
    {
    }

    /// <summary>The index of its style in <c>Tile.lightList</c>.</summary>
    public int number { get; set; } = -1;

    /// <summary>A factor on both intensities of the style.</summary>
    public float intensity { get; set; } = 1f;

    /// <summary>Whether the shadow map is up to date.</summary>
    internal bool losComputed { get; set; }

    /// <summary>A square of cells around the light, row by row from the bottom.</summary>
    internal Shade[]? shadowMap { get; private set; }

    internal static int ShadowWidth(int radius) => 2 * radius + 1;

    internal void SetupShadow(int radius)
    {
        shadowMap = new Shade[ShadowWidth(radius) * ShadowWidth(radius)];
        losComputed = false;
    }

    internal bool NeedsReset(int radius) => shadowMap?.Length != ShadowWidth(radius) * ShadowWidth(radius);
}
