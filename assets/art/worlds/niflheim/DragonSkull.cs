/*
 * Paints a dragon's skull from back to front in one pass: far horn, teeth, lower jaw, cranium,
 * near horn. The caller chooses the bone ramp, and its Far shade sets the distant horn back.
 */
namespace Skarnholt.Baker;

/// <summary>A horned skull with its jaws agape, facing left. It lies on the origin and is 150 pixels long.</summary>
internal static class DragonSkull
{
    public static void Paint(Pen pen, Ramp bone)
    {
        pen.Part("M14 -62 Q36 -92 62 -98 Q44 -80 32 -54 Z", bone.Far);
        for (var tooth = 0; tooth < 7; tooth++)
        {
            // Teeth 0, 3 and 6 are fangs of 17, the others 10. All are painted before the jaws,
            // which cover their roots. The upper roots drop by 1 per tooth to follow the slope of
            // the jaw.
            var length = tooth % 3 == 0 ? 17 : 10;
            pen.Part($"M{-66 + tooth * 10} {-40 + tooth} l4 {length} l4 {-length} Z", bone, Finish.Flat);
            pen.Part($"M{-58 + tooth * 10} -6 l3 {-length * 0.7f} l4 {length * 0.7f} Z", bone, Finish.Flat);
        }

        pen.Part("M-64 -9 L10 -9 L28 -32 L46 -26 L52 -8 L38 3 H-54 Z", bone);
        pen.Crease("M-40 -3 H14 L30 -12");
        pen.Part("M-72 -36 L-70 -52 L-58 -57 L-48 -51 L-20 -56 L-8 -72 L22 -72 L44 -56 L60 -40 L44 -38 L50 -26 "
            + "L24 -24 L8 -31 Z", bone);
        pen.Fill((Shape)"M-8 -54 L18 -63 L22 -50 L10 -43 Z" + "M-64 -50 l9 1 l-6 5 Z" + "M-40 -45 L-16 -49 L-12 -41 Z",
            bone.Deep);
        pen.Crease("M26 -68 l3 10 l6 3 l-2 9 M-6 -38 L22 -36 L34 -42");
        pen.Gleam("M-12 -58 L18 -67", 2);
        pen.Part("M24 -68 Q56 -72 84 -96 Q72 -60 38 -52 Z", bone);
        pen.Crease("M42 -72 l6 14 M56 -78 l6 12 M68 -85 l4 9");
    }
}
