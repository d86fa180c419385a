namespace Tesselvane;

/// <summary>The factor on a light's colour at each distance from its cell.</summary>
internal readonly struct Falloff
{
    private const float BoxHalfLight = 0.6f;

    private readonly LightInfo info;
    private readonly float inner;
    private readonly float change;
    private readonly Int2 radius;

    public Falloff(LightInfo info, float intensity)
    {
        this.info = info;
        inner = info.innerIntensity * intensity;
        change = info.outerIntensity * intensity - inner;

        // A light one or two cells thick has a radius of 0, which cannot be divided by.
        radius = new Int2(Math.Max(1, info.radius.x), Math.Max(1, info.radius.y));
    }

    /// <summary>0 in the corners that an ellipse leaves out; may be negative on the rim of an even box.</summary>
    public float At(Int2 offset, bool halfLit) =>
        info.style == LightStyle.Radial ? RadialAt(offset, halfLit) : BoxAt(offset, halfLit);

    private float RadialAt(Int2 offset, bool halfLit)
    {
        var area = (long)radius.x * radius.y;
        var edge = area * (area + 1);
        var x = (long)offset.x * radius.y;
        var y = (long)offset.y * radius.x;
        var squaredDistance = x * x + y * y;
        if (squaredDistance > edge)
        {
            return 0f;
        }

        var fraction = (float)squaredDistance / edge;
        var factor = inner + change * fraction;
        return halfLit ? factor * ((1.5f - fraction) * 0.5f) : factor;
    }

    private float BoxAt(Int2 offset, bool halfLit)
    {
        var factor = Math.Min(AlongAxis(offset.x, info.size.x, radius.x), AlongAxis(offset.y, info.size.y, radius.y));
        return halfLit ? factor * BoxHalfLight : factor;
    }

    private float AlongAxis(int offset, int size, int reach)
    {
        var centre = int.IsEvenInteger(size) ? 0.5f : 0f;
        return inner + change * Math.Abs(offset - centre) / reach;
    }
}
