namespace Skarnholt.Baker;

/// <summary>
/// The five tones of a material, cool in shadow and warm in light. Three are chosen; the ends follow.
/// </summary>
internal sealed record Ramp(Color32 Deep, Color32 Dark, Color32 Mid, Color32 Light, Color32 Shine)
{
    /// <summary>How far the deepest tone leans to ink, and the shine to sunlight.</summary>
    private const float EndShare = 0.45f;

    private static readonly Color32 Sunlight = Pigment.Hex(0xfff6dc);

    public Ramp(uint dark, uint mid, uint light) : this(
        Pigment.Hex(dark).Mix(Palette.Ink, EndShare),
        Pigment.Hex(dark),
        Pigment.Hex(mid),
        Pigment.Hex(light),
        Pigment.Hex(light).Mix(Sunlight, EndShare))
    {
    }

    /// <summary>All five tones chosen by hand, for scenery under a light of its own.</summary>
    public static Ramp Of(uint deep, uint dark, uint mid, uint light, uint shine) =>
        new(Pigment.Hex(deep), Pigment.Hex(dark), Pigment.Hex(mid), Pigment.Hex(light), Pigment.Hex(shine));

    /// <summary>One tone darker, for limbs on the far side.</summary>
    public Ramp Far => new(Deep.Mix(Palette.Ink, 0.3f), Deep.Mix(Dark, 0.4f), Dark.Mix(Mid, 0.3f), Mid, Mid);

    /// <summary>Tone 0 is the deepest and 4 the shine; others are clamped.</summary>
    public Color32 this[int tone] => tone switch { <= 0 => Deep, 1 => Dark, 2 => Mid, 3 => Light, _ => Shine };

    /// <summary>Seen through haze, or lit by a coloured light.</summary>
    public Ramp Toward(Color32 color, float share) => new(
        Deep.Mix(color, share), Dark.Mix(color, share), Mid.Mix(color, share),
        Light.Mix(color, share), Shine.Mix(color, share));
}
