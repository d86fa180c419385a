namespace Skarnholt.Baker;

/// <summary>
/// Rime over frozen earth and packed ice that roots bind, a weave of roots far back in the cold dark behind it, and
/// pools of scalding sap.
/// </summary>
internal sealed class RootTiles : NiflheimTiles
{
    private const int Strands = 4;

    /// <summary>The share of the way from one root in the ground to the next that it fills at its thickest.</summary>
    private const float BindingWidth = 0.42f;

    /// <summary>Thinner than this, it would be no more than its outline.</summary>
    private const float ThinnestBinding = 0.15f;

    /// <summary>Frozen earth sinks into darkness less than other ground does, to stay lighter than the roots behind.
    /// </summary>
    private const float Sinking = 0.75f;

    /// <summary>Pixels of rime on a root in the ground.</summary>
    private const float RimeOnRoots = 1.2f;

    /// <summary>Pixels of shadow under a root in the ground.</summary>
    private const float RootShadow = 2.5f;

    public static readonly Ramp Sap = new(0xc05c30, 0xf8a838, 0xffe890);

    private static readonly Color32 Dark = Pigment.Hex(0x140a24);
    private static readonly Ramp Wood = Ramp.Of(0x281830, 0x482c44, 0x6c4454, 0x946468, 0xbc9490);

    /// <summary>The roots behind, sunk in a blue haze: darker and flatter than anything that can be stood on.</summary>
    private static readonly Ramp FarWood = Ramp.Of(0x17142f, 0x1c1a3b, 0x211f45, 0x27274f, 0x2e2f5a);

    private static readonly Color32 FarDark = Pigment.Hex(0x100e24);

    /// <summary>Clods of frozen earth and lumps of packed ice. The rim draws their edge at the open air.</summary>
    private static readonly Stones Permafrost = new(16, 6, Pigment.Hex(0x1c1838),
        new Ramp(0x44487a, 0x646c9c, 0x949ccc), new Ramp(0x3c649c, 0x5890c4, 0x9cd0ec),
            new Ramp(0x4c4470, 0x6c6494, 0x9894bc));

    protected override Ramp Water { get; } = new(0xa84420, 0xe88420, 0xffd850);

    protected override Ramp Ledge => Wood;

    public override Color32 Wall(GroundPixel pixel) => Frayed(pixel) switch
    {
        <= 0 => default,
        < 2 => FarDark,
        _ => Weave(pixel),
    };

    /// <summary>An outline and a rim of ice all round, even under a ledge, so that its edge is never lost.</summary>
    protected override Color32 Bedrock(GroundPixel pixel, float shade) => Inside(pixel) switch
    {
        <= 0 => default,
        < 1.5f => Palette.Ink,
        < 2.5f => Palette.Ice.Light,
        < 4 => Palette.Ice.Mid,
        _ => FrozenEarth(pixel, shade),
    };

    /// <summary>Where a back wall ends in the open, its roots break off unevenly rather than in a cut.</summary>
    /// <remarks>The break varies mostly from row to row, so that it leaves no islands, and never reaches the depth
    /// at which the distance to the air stops being counted, so that it leaves no holes.</remarks>
    private static float Frayed(GroundPixel pixel)
    {
        var ragged = Noise.Rough(pixel.X / 64f, pixel.Y / 16f, 1, PeriodX / 64, PeriodY / 16, 2);
        return pixel.Inside - Math.Clamp(11 + 40 * (ragged - 0.5f), 0, 20);
    }

    /// <summary>The distance from the open air, less a few knots so that no edge is straight.</summary>
    private static float Inside(GroundPixel pixel) =>
        pixel.Inside - 2 * Noise.Smooth(pixel.X / 8f, pixel.Y / 8f, 0, PeriodX / 8, PeriodY / 8);

    /// <summary>
    /// Roots wind through it, thinning where they dive under the clods and thickening again, with rime on them and a
    /// shadow under them.
    /// </summary>
    private static Color32 FrozenEarth(GroundPixel pixel, float shade)
    {
        var rise = Noise.Smooth(pixel.X / 32f, pixel.Y / 16f, 3, PeriodX / 32, PeriodY / 16);
        var width = BindingWidth * Maths.Clamp01((rise - 0.3f) / 0.25f);
        var (across, grain) = Strand(pixel, 2, -1, width, BindingWidth / 2);
        var (isThick, pixelsAcross) = (width > ThinnestBinding, width * PeriodY / Strands);
        var depth = pixel.Depth * Sinking;
        if (isThick && across is >= 0 and < 1)
        {
            var wood = across < 0.1f + RimeOnRoots / pixelsAcross ? Palette.Ice.Mid.Mix(Wood.Light, 0.4f)
                : Wood[(int)(3.6f - across * 2.5f + grain)];
            return across is < 0.1f or > 0.9f ? Dark : wood.Mix(Dark, MathF.Floor(depth * 4) / 6);
        }

        var isShadowed = isThick && across >= 1 && across < 1 + RootShadow / pixelsAcross;
        return Permafrost.At(pixel with { Inside = 24, Depth = depth }, isShadowed ? 0.5f : shade);
    }

    /// <summary>Two sets of winding roots, of which the nearer leaves gaps that show the farther.</summary>
    private static Color32 Weave(GroundPixel pixel)
    {
        for (var set = 0; set < 2; set++)
        {
            var width = set == 0 ? 0.58f : 0.8f;
            var (across, grain) = Strand(pixel, set, set == 0 ? 1 : -2, width, width / 2);
            if (across is < 0 or >= 1)
            {
                continue;
            }

            if (set == 0 && grain < 0.14f && across is > 0.25f and < 0.75f)
            {
                return (grain < 0.08f ? Sap.Dark : Sap.Deep).Mix(FarDark, 0.55f);
            }

            var tone = (int)(3.3f - across * 3 + grain * 1.3f - set);
            return across is < 0.06f or > 0.93f ? FarDark : FarWood[tone];
        }

        return FarDark;
    }

    /// <summary>
    /// Where a pixel lies across the nearest root of a set, from 0 at its upper side to 1 at its lower, and the grain
    /// there. Between roots it lies outside that span.
    /// </summary>
    /// <param name="slant">How many roots of the set it passes on its way across the pattern.</param>
    /// <param name="width">The share of the way from one root to the next that a root fills.</param>
    /// <param name="middle">Where the root's middle lies, as a share of that way.</param>
    private static (float Across, float Grain) Strand(GroundPixel pixel, int set, int slant, float width,
        float middle)
    {
        var (x, y) = ((float)pixel.X / PeriodX, (float)pixel.Y / PeriodY);
        var winding = Noise.Smooth(x * 4, y * 3, set, 4, 3) * 1.7f;
        var place = y * Strands + x * slant + winding;
        var across = (place - MathF.Floor(place) - middle) / width + 0.5f;
        return (across, Noise.Smooth(x * 8, across * 7, set, periodX: 8));
    }
}
