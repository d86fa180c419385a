/*
 * Holds one preset's settings as plain mutable values, stored as given without any checks. The
 * constructor takes all of them except texture, which stays null until it is assigned through its
 * property.
 */
namespace Tesselvane;

/// <summary>A labelled light preset, as a level editor keeps it.</summary>
public sealed class LightGroup(
    Int2 position,
    Int2 size,
    Color32 colorInner,
    Color32 colorOuter,
    float intensity,
    LightStyle lightStyle,
    string label)
{
    public Int2 position { get; set; } = position;

    public Int2 size { get; set; } = size;

    public Color32 colorInner { get; set; } = colorInner;

    public Color32 colorOuter { get; set; } = colorOuter;

    public float intensity { get; set; } = intensity;

    public LightStyle lightStyle { get; set; } = lightStyle;

    public Texture? texture { get; set; }

    public string label { get; set; } = label;
}
