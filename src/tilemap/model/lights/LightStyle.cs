namespace Tesselvane;

/// <summary>The shape in which a light fades from its centre.</summary>
public enum LightStyle
{
    Box = 0,
    Radial = 1,
}
