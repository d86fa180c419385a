namespace Skarnholt.Baker;

/// <summary>Picks a pixel's tone from how far it lies between its part's lit and shaded edges, so any pose is lit alike.</summary>
internal static class Shading
{
    /// <summary>From above and in front; everything is drawn facing right.</summary>
    private static readonly Vector2 ToLight = new(0.55f, -0.84f);

    /// <param name="local">The pixel in the part's own space, so that a texture moves with the part.</param>
    public static int Tone(Mask mask, int x, int y, Vector2 local, Finish finish)
    {
        var (toLit, toShade) = (mask.Reach(x, y, ToLight), mask.Reach(x, y, -ToLight));
        var thickness = toLit + toShade - 1;
        var shade = (toLit - 0.5f) / thickness;
        return finish switch
        {
            Finish.Glow => GlowTone(mask, x, y),
            Finish.Flat => toLit == 1 ? 3 : toShade == 1 ? 1 : 2,
            Finish.Metal => shade < 0.13f && thickness > 3 ? 4 : shade < 0.33f ? 3 : shade < 0.64f || toShade == 1 && thickness > 7 ? 2 : 1,
            Finish.Fur => Rounded(shade + Grain(local.X / 4.5f, local.Y / 1.4f), thickness),
            Finish.Hair => Rounded(shade + Grain(local.X / 1.3f, local.Y / 7f), thickness),
            Finish.Rough => Rounded(shade + (Noise.Cells(local / 6).Id - 0.5f) * 0.4f, thickness),
            Finish.Mail => Rounded(shade, thickness) - (IsBetweenRings(local) ? 1 : 0),
            _ => Rounded(shade, thickness),
        };
    }

    private static int Rounded(float shade, int thickness) =>
        shade < 0.26f ? 3 : shade < 0.66f ? 2 : shade < 0.93f || thickness < 9 ? 1 : 0;

    private static float Grain(float x, float y) => (Noise.Smooth(x, y) - 0.5f) * 0.62f;

    private static bool IsBetweenRings(Vector2 local)
    {
        var (column, row) = ((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
        return (row & 1) == 0 && ((column + row / 2) & 1) == 0;
    }

    private static int GlowTone(Mask mask, int x, int y)
    {
        var (left, right) = (mask.Reach(x, y, -Vector2.UnitX), mask.Reach(x, y, Vector2.UnitX));
        var (up, down) = (mask.Reach(x, y, -Vector2.UnitY), mask.Reach(x, y, Vector2.UnitY));
        var inward = Math.Min((Math.Min(left, right) - 0.5f) / (left + right - 1), (Math.Min(up, down) - 0.5f) / (up + down - 1));
        return inward < 0.11f ? 1 : inward < 0.25f ? 2 : inward < 0.39f ? 3 : 4;
    }
}
