/*
 * Paints the plaque beneath a motif: Emblems.On calls Paint first, then the motif on the same pen.
 */
namespace Skarnholt.Baker;

/// <summary>What a motif lies on. Its shape and colour tell the world; the metal of its rim, the rank.</summary>
internal sealed record Field(string Outline, Ramp Ground)
{
    public static readonly Field Medallion =
        new("M-18 0 A18 18 0 0 1 18 0 A18 18 0 0 1 -18 0 Z", new(0x1c3848, 0x285468, 0x3c7484));

    public static readonly Field Midgard =
        new("M-17 -16 Q0 -20 17 -16 V2 Q16 14 0 19 Q-16 14 -17 2 Z", new(0x1c3c2c, 0x2c5c38, 0x488044));

    public static readonly Field Muspelheim = new(
        "M0 -19 L8 -16 L17 -17 L16 -8 L19 0 L16 8 L17 17 L8 16"
        + " L0 19 L-8 16 L-17 17 L-16 8 L-19 0 L-16 -8 L-17 -17 L-8 -16 Z",
        new(0x381420, 0x5c1c24, 0x882c24));

    public static readonly Field Niflheim =
        new("M0 -19 L18 -11 V11 L0 19 L-18 11 V-11 Z", new(0x1c2450, 0x283c78, 0x3c5ca0));

    public static readonly Field Helheim =
        new("M-17 18 V-5 Q-16 -15 0 -19 Q16 -15 17 -5 V18 Z", new(0x281838, 0x442858, 0x643c74));

    private const float InsideRim = 0.85f;

    public void Paint(Pen pen, Ramp metal)
    {
        pen.Part(Outline, metal, Finish.Flat);
        // Painting the outline again at 0.85 leaves the metal showing as a rim: on the medallion,
        // radius 18 against 15.3. The scale holds to the end of the method, so the disc of 13
        // shrinks to about 11, and it is lifted before the motif is drawn.
        using var inside = pen.Scaled(InsideRim, InsideRim);
        pen.Part(Outline, Ground, Finish.Flat);
        pen.Inlay(Shape.Disc(0, 0, 13), Ground.Toward(Ground.Light, 0.5f));
    }
}
