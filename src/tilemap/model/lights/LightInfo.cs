namespace Tesselvane;

/// <summary>A light style: what all placed lights of one number have in common.</summary>
public sealed class LightInfo
{
    /// <summary>A light no larger than this reaches no cell behind its neighbours.</summary>
    private const int LargestShadowlessSize = 3;

    public LightInfo()
    {
    }

    public LightInfo(
        LightStyle style, Int2 size, Color32 color, float innerIntensity, float outerIntensity, ShadowType shadowType)
    {
        this.style = style;
        this.color = color;
        this.innerIntensity = innerIntensity;
        this.outerIntensity = outerIntensity;
        this.shadowType = shadowType;
        SetSize(size);
    }

    public LightStyle style { get; set; }

    /// <summary>Width and height in cells.</summary>
    public Int2 size { get; set; }

    /// <summary>The reach to the left and downward.</summary>
    public Int2 radius { get; private set; }

    /// <summary>The reach to the right and upward.</summary>
    public Int2 radiusR { get; private set; }

    public Color32 color { get; set; } = Color32.White;

    /// <summary>The factor on the colour at the centre.</summary>
    public float innerIntensity { get; set; }

    /// <summary>The factor on the colour at the edge.</summary>
    public float outerIntensity { get; set; }

    public ShadowType shadowType { get; set; }

    /// <summary>How far the square shadow map reaches from the light's cell.</summary>
    internal int ShadowRadius => Math.Max(radiusR.x, radiusR.y);

    /// <summary>An even box reaches one cell further right or up; an even ellipse shrinks to the odd size.</summary>
    public void SetSize(Int2 size)
    {
        this.size = size;
        radius = size / 2 - new Int2(int.IsEvenInteger(size.x) ? 1 : 0, int.IsEvenInteger(size.y) ? 1 : 0);
        radiusR = style == LightStyle.Radial ? radius : size / 2;
        if (size.x <= LargestShadowlessSize && size.y <= LargestShadowlessSize)
        {
            shadowType = ShadowType.None;
        }
    }
}
