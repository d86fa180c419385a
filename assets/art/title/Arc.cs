/*
 * Fills one jagged spine with three ribbons, the widest and faintest first, so the white core lies
 * on top.
 */
namespace Skarnholt.Baker;

/// <summary>A jagged tongue of lightning that tapers to its tip.</summary>
internal static class Arc
{
    private const float JointLength = 13;

    public static void Paint(Pen pen, Vector2 from, Vector2 to, float halfWidth, int seed)
    {
        // One joint for each 13 pixels, but at least three: a distance of 100 gives 7, and 20
        // gives 3.
        var joints = Math.Max(3, (int)(Vector2.Distance(from, to) / JointLength));
        var spine = Thunderbolt.Jagged(from, to, joints, swing: 7, seed);
        foreach (var (width, color) in new[]
        {
            (2.2f, Palette.Rune.Dark.Faded(0.45f)), (1.1f, Palette.Rune.Mid), (0.55f, Palette.White),
        })
        {
            pen.Fill(Shape.Ribbon(spine, along => halfWidth * width * (1.1f - along)), color);
        }
    }
}
