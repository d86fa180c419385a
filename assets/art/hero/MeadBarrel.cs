/*
 * Paints the barrel centred on the origin, from y -10 to 10; Height states that same 20, so it and
 * the path must change together.
 */
namespace Skarnholt.Baker;

/// <summary>The barrel of mead, upright about its middle.</summary>
internal static class MeadBarrel
{
    public const int Height = 20;

    public static void Paint(Pen pen)
    {
        pen.Part("M-6.5 -10 H6.5 Q11 0 6.5 10 H-6.5 Q-11 0 -6.5 -10 Z", Palette.Wood);
        pen.Crease("M-2.5 -10 Q-4.5 0 -2.5 10 M2.5 -10 Q4.5 0 2.5 10");
        pen.Inlay(Shape.Box(-10, -7, 20, 2) + Shape.Box(-10, 5, 20, 2), Palette.Steel);
        pen.Part(Shape.Disc(0, 0, 2), Palette.Gold);
    }
}
