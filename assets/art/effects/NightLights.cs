/*
 * Builds each light from two faint discs and a solid core of two pixels square, painted from the
 * widest inward so that the core stays crisp.
 */
namespace Skarnholt.Baker;

/// <summary>The small lights in Midgard's night air.</summary>
internal sealed class NightLights : Sheet
{
    private static readonly Color32 Lime = Pigment.Hex(0xe0fc80);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Firefly", Speck(Lime, glow: 4.5f)),
        Entry.List("Sparks", [Speck(Palette.Fire.Light, glow: 2), Speck(Palette.Fire.Mid, glow: 2.5f)]),
    ];

    /// <summary>
    /// Only the haze scales with glow; the core keeps its size.
    /// </summary>
    private static Drawing Speck(Color32 color, float glow) => Pen.Draw(8, pen =>
    {
        pen.Fill(Shape.Disc(0, 0, glow), color.Faded(0.14f));
        pen.Fill(Shape.Disc(0, 0, glow / 2), color.Faded(0.3f));
        pen.Fill(Shape.Box(-1, -1, 2, 2), color);
    });
}
