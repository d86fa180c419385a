/*
 * Paints one hammer from the centre of its head downwards, at a haft length that the caller picks.
 * Paint lays down haft, binding, pommel and collar, and Head comes last to cover the top of the
 * haft. The head's size is fixed; haft sets how far down the pommel sits and how many turns the
 * binding has.
 */
namespace Skarnholt.Baker;

/// <summary>The warrior's hammer seen close, with the middle of its head at the origin.</summary>
internal static class GreatHammer
{
    private const string ThunderRune = "M-3 -12 V8 M-3 -8 L4 -2 L-3 4";

    public static void Paint(Pen pen, float haft)
    {
        pen.Part(Shape.Box(-4, 0, 8, haft), Palette.Wood, Finish.Hair);
        // The turns start below the collar, which ends at y 23: a haft of 62 gets eight, at 24 to
        // 59, and one of 24 or less gets none.
        for (var y = 24; y < haft; y += 5)
        {
            pen.Crease($"M-4 {y} l8 3");
        }

        pen.Part($"M-7 {haft - 3} h14 v5 l-7 7 l-7 -7 Z", Palette.Gold, Finish.Metal);
        pen.Part("M-7 12 H7 L5 23 H-5 Z", Palette.Gold, Finish.Metal);
        Head(pen);
    }

    private static void Head(Pen pen)
    {
        pen.Part("M-31 -20 L-13 -15 L0 -22 L13 -15 L31 -20 V19 L13 14 H-13 L-31 19 Z", Palette.Steel, Finish.Metal);
        pen.Crease("M-24 -12 L-16 -9 V8 L-24 11 Z M24 -12 L16 -9 V8 L24 11 Z M-24 -6 l8 11 m0 -11 l-8 11");
        pen.Crease("M24 -6 l-8 11 m0 -11 l8 11");
        pen.Part("M-36 -18 L-29 -22 V21 L-36 17 Z", Palette.Steel, Finish.Metal);
        pen.Part("M36 -18 L29 -22 V21 L36 17 Z", Palette.Steel, Finish.Metal);
        pen.Part("M-12 -16 L0 -23 L12 -16 V15 H-12 Z", Palette.Gold, Finish.Metal);
        pen.Part("M-8 -13 L0 -18 L8 -13 V11 H-8 Z", Palette.Iron.Far, Finish.Flat);
        // The wide dark stroke shows as a rim of 1.1 on each side of the narrow light one.
        pen.Line(ThunderRune, Palette.Rune.Dark, 4);
        pen.Line(ThunderRune, Palette.Rune.Light, 1.8f);
    }
}
