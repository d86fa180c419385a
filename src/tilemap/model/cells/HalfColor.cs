namespace Tesselvane;

/// <summary>Colours in 16 bits: the high four bits of red, green, blue and alpha, red highest.</summary>
internal static class HalfColor
{
    public static ushort Pack(Color32 color) =>
        (ushort)((color.R >> 4 << 12) | (color.G >> 4 << 8) | (color.B >> 4 << 4) | (color.A >> 4));

    public static Color32 Expand(ushort word) =>
        new(Channel(word >> 12), Channel(word >> 8), Channel(word >> 4), Channel(word));

    // Repeating the four bits takes 0 to 0 and 15 to 255.
    private static byte Channel(int bits) => (byte)((bits & 0xF) * 0x11);
}
