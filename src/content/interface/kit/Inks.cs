/*
 * Holds the lettering colours that TextStyle builds its presets from, so a value changed here
 * shows in each style that names it.
 */
namespace Skarnholt.Content;

/// <summary>The colours of the interface's lettering.</summary>
public static class Inks
{
    public static readonly Color Night = Color.Hex(0x1a1220);
    public static readonly Color Bone = Color.Hex(0xf2ead0);
    public static readonly Color Gold = Color.Hex(0xfce070);

    // For parchment.
    public static readonly Color Sepia = Color.Hex(0x3c2418);
    public static readonly Color Faded = Color.Hex(0x74502c);
    public static readonly Color Red = Color.Hex(0x9e2028);
}
