namespace Skarnholt.Baker;

/// <summary>
/// Picks a pixel's tone from how far it lies between its part's lit and shaded edges, so any pose is lit alike.
/// </summary>
internal static class Shading
{
    // The tones of a ramp.
    private const int Deep = 0;
    private const int Dark = 1;
    private const int Mid = 2;
    private const int Light = 3;
    private const int Shine = 4;

    /// <summary>How far a strand of fur or hair may move a pixel's shade, from lightest to darkest.</summary>
    private const float StrandContrast = 0.62f;

    /// <summary>The same for a facet of a rough part.</summary>
    private const float FacetContrast = 0.4f;

    /// <summary>In pixels.</summary>
    private const int FacetSize = 6;

    /// <summary>From above and in front; everything is drawn facing right.</summary>
    private static readonly Vector2 ToLight = new(0.55f, -0.84f);

    /// <param name="local">The pixel in the part's own space, so that a texture moves with the part.</param>
    public static int Tone(Mask mask, int x, int y, Vector2 local, Finish finish)
    {
        var (toLit, toShade) = (mask.Reach(x, y, ToLight), mask.Reach(x, y, -ToLight));
        var thickness = toLit + toShade - 1;

        // From 0 at the lit edge to 1 at the shaded one.
        var shade = (toLit - 0.5f) / thickness;
        return finish switch
        {
            Finish.Glow => GlowTone(mask, x, y),
            Finish.Flat => toLit == 1 ? Light : toShade == 1 ? Dark : Mid,
            Finish.Metal => Polished(shade, thickness, isOnShadedEdge: toShade == 1),
            Finish.Fur => Rounded(shade + Strands(local, width: 4.5f, height: 1.4f), thickness),
            Finish.Hair => Rounded(shade + Strands(local, width: 1.3f, height: 7), thickness),
            Finish.Rough => Rounded(shade + (Noise.Cells(local / FacetSize).Id - 0.5f) * FacetContrast, thickness),
            Finish.Mail => Rounded(shade, thickness) - (IsBetweenRings(local) ? 1 : 0),
            _ => Rounded(shade, thickness),
        };
    }

    /// <summary>A glint where there is room for one, and on a thick part light thrown back onto its far edge.</summary>
    private static int Polished(float shade, int thickness, bool isOnShadedEdge) => shade switch
    {
        < 0.13f when thickness > 3 => Shine,
        < 0.33f => Light,
        < 0.64f => Mid,
        _ => isOnShadedEdge && thickness > 7 ? Mid : Dark,
    };

    /// <summary>Only a thick part has room for the deepest tone; on a thin one it would double the outline.</summary>
    private static int Rounded(float shade, int thickness) =>
        shade < 0.26f ? Light : shade < 0.66f ? Mid : shade < 0.93f || thickness < 9 ? Dark : Deep;

    private static float Strands(Vector2 local, float width, float height) =>
        (Noise.Smooth(local.X / width, local.Y / height) - 0.5f) * StrandContrast;

    private static bool IsBetweenRings(Vector2 local)
    {
        var (column, row) = ((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
        return (row & 1) == 0 && ((column + row / 2) & 1) == 0;
    }

    /// <summary>Brighter from the rim, where inward is 0, to the middle, where it is a half.</summary>
    private static int GlowTone(Mask mask, int x, int y)
    {
        var (left, right) = (mask.Reach(x, y, -Vector2.UnitX), mask.Reach(x, y, Vector2.UnitX));
        var (up, down) = (mask.Reach(x, y, -Vector2.UnitY), mask.Reach(x, y, Vector2.UnitY));
        var inward = Math.Min(
            (Math.Min(left, right) - 0.5f) / (left + right - 1), (Math.Min(up, down) - 0.5f) / (up + down - 1));
        return inward < 0.11f ? Dark : inward < 0.25f ? Mid : inward < 0.39f ? Light : Shine;
    }
}
