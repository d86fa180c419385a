namespace Skarnholt.Baker;

/// <summary>Rime over a weave of frozen roots with sap in their seams, and pools of scalding sap.</summary>
internal sealed class RootTiles : NiflheimTiles
{
    private const int Strands = 4;

    public static readonly Ramp Sap = new(0xc05c30, 0xf8a838, 0xffe890);

    private static readonly Color32 Dark = Pigment.Hex(0x140a24);
    private static readonly Ramp Wood = Ramp.Of(0x281830, 0x482c44, 0x6c4454, 0x946468, 0xbc9490);

    protected override Ramp Water { get; } = new(0xa84420, 0xe88420, 0xffd850);

    protected override Ramp Ledge => Wood;

    public override Color32 Wall(GroundPixel pixel) => Frayed(pixel) switch
    {
        <= 0 => default,
        < 2 => Dark,
        _ => Weave(pixel, gloom: 0.6f).Mix(Pigment.Hex(0x241448), 0.5f),
    };

    protected override Color32 Bedrock(GroundPixel pixel, float shade) => Inside(pixel) switch
    {
        <= 0 => default,
        < 2 => Palette.Ink,
        < 3 => Wood.Light,
        _ => Weave(pixel, Maths.Clamp01(pixel.Depth + shade) * 0.8f),
    };

    /// <summary>Where a back wall ends in the open, its roots break off unevenly rather than in a cut.</summary>
    /// <remarks>The break varies mostly from row to row, so that it leaves no islands, and never reaches the depth
    /// at which the distance to the air stops being counted, so that it leaves no holes.</remarks>
    private static float Frayed(GroundPixel pixel)
    {
        var ragged = Noise.Rough(pixel.X / 64f, pixel.Y / 16f, 1, PeriodX / 64, PeriodY / 16, 2);
        return pixel.Inside - Math.Clamp(11 + 40 * (ragged - 0.5f), 0, 20);
    }

    /// <summary>The distance from the open air, less some knots so that no edge is straight.</summary>
    private static float Inside(GroundPixel pixel) =>
        pixel.Inside - 4 * Noise.Smooth(pixel.X / 8f, pixel.Y / 8f, 0, PeriodX / 8, PeriodY / 8);

    /// <summary>Two sets of winding roots, of which the nearer leaves gaps that show the farther.</summary>
    private static Color32 Weave(GroundPixel pixel, float gloom)
    {
        for (var set = 0; set < 2; set++)
        {
            var (x, y) = ((float)pixel.X / PeriodX, (float)pixel.Y / PeriodY);
            var winding = Noise.Smooth(x * 4, y * 3, set, 4, 3) * 1.7f;
            var place = y * Strands + x * (set == 0 ? 1 : -2) + winding;
            var across = (place - MathF.Floor(place)) / (set == 0 ? 0.58f : 0.8f);
            if (across >= 1)
            {
                continue;
            }

            var grain = Noise.Smooth(x * 8, across * 7, set, periodX: 8);
            if (set == 0 && grain < 0.14f && across is > 0.25f and < 0.75f)
            {
                return (grain < 0.08f ? Sap.Light : Sap.Dark).Mix(Dark, gloom * 0.7f);
            }

            var tone = (int)(3.3f - across * 3 + grain * 1.3f - set);
            return across is < 0.06f or > 0.93f ? Dark : Wood[tone].Mix(Dark, MathF.Floor(gloom * 6) / 6);
        }

        return Dark;
    }
}
