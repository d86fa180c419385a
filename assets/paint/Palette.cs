/*
 * Holds fixed colours, written as red, green and blue hex bytes, and ramps that each list three
 * tones from dark to light.
 */
namespace Skarnholt.Baker;

/// <summary>The colours that the whole game shares. A creature or a world keeps its own beside its drawing.</summary>
internal static class Palette
{
    /// <summary>
    /// `Pen` outlines with this and also compares pixels to it: a rim pixel of exactly this colour
    /// stays ink instead of taking the softer inner line.
    /// </summary>
    public static readonly Color32 Ink = Pigment.Hex(0x1a1220);
    public static readonly Color32 White = Pigment.Hex(0xfffcf0);

    public static readonly Ramp Skin = new(0x9a5440, 0xd88f64, 0xf2bc8c);
    public static readonly Ramp Steel = new(0x3a4460, 0x7888a4, 0xc8d8e4);
    public static readonly Ramp Iron = new(0x262838, 0x444a60, 0x707c94);
    public static readonly Ramp Red = new(0x5c1828, 0x9e2c30, 0xd0503a);
    public static readonly Ramp Leather = new(0x38222a, 0x62392a, 0x92603a);
    public static readonly Ramp Wood = new(0x442a24, 0x74492c, 0xa87440);
    public static readonly Ramp Gold = new(0x8a5a1c, 0xd8a030, 0xfce070);
    public static readonly Ramp Bone = new(0x86745e, 0xcdbf9c, 0xf2ead0);
    /// <summary>
    /// Also the ramp a `Pen` holds until its first part is painted.
    /// </summary>
    public static readonly Ramp Stone = new(0x3c4058, 0x666e88, 0x98a2b4);
    public static readonly Ramp Rune = new(0x2878c0, 0x78e8f8, 0xd8fcff);
    public static readonly Ramp Fire = new(0xc8321c, 0xf88c20, 0xffe070);
    public static readonly Ramp Ice = new(0x3c64a8, 0x7cb8e4, 0xd4f2fc);
    public static readonly Ramp Ghost = new(0x1c7858, 0x58d890, 0xc8ffc8);
}
