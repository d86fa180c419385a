namespace Skarnholt.Baker;

/// <summary>A tile light that a sign of a map stands for.</summary>
/// <param name="Color">What it adds to the ambient colour at its middle.</param>
/// <param name="Reach">In cells.</param>
/// <param name="Rise">Cells above its sign, where a tall lamp has its flame.</param>
internal sealed record Lamp(Color32 Color, int Reach, int Rise)
{
    public const string Word = "light";

    /// <summary>From the words <c>RRGGBB reach</c> or <c>RRGGBB reach rise</c>; null from any others.</summary>
    public static Lamp? Parse(string[] words) => words switch
    {
        [var color, var reach] => Parse([color, reach, "0"]),
        [var color, var reach, var rise] => new(ParseColor(color), byte.Parse(reach), byte.Parse(rise)),
        _ => null,
    };

    public static Color32 ParseColor(string rgb) => Pigment.Hex(Convert.ToUInt32(rgb, 16));
}
