/*
 * Draws a carved stone in two looks, each with a dark, a kindling and a lit clip. Clips asks Stone
 * for frames, giving how far the light has climbed, from 0 to 1, and how hot it burns. Stone
 * paints from back to front: slab, weathering, carving, then the rocks at the foot. Carve turns
 * the climb into a height, which splits the serpent band and decides rune by rune what is alight.
 */
namespace Skarnholt.Baker;

/// <summary>A tall carved stone: a serpent band round a column of runes, which kindle from the foot up.</summary>
internal sealed class StandingStone : Sheet
{
    private const string Outline = "M-19 2 L-21 -22 L-18 -52 L-12 -70 L-2 -78 L9 -75 L16 -60 L20 -30 L19 2 Z";
    private const string Serpent =
        "M-6 -8 Q-15 -7 -14.5 -22 L-13 -48 Q-10 -70 -1 -70.5 Q9 -70 12 -50 L14 -24 Q15 -12 9 -11";
    private const string SerpentHead = "M11 -14 L4 -15 L-2 -11 L4 -10.5 L0 -7 L10 -8 Z";
    /// <summary>
    /// Matches the top of Outline. The climb of the light, the spread of the pits and the canvas
    /// also follow it, so change them together.
    /// </summary>
    private const int Height = 78;
    private const int Pits = 22;

    /// <summary>
    /// Strokes are measured from each rune's own Y, and Carve compares that Y with the height of
    /// the light.
    /// </summary>
    private static readonly (float Y, string Strokes)[] Runes =
    [
        (-24, "M-3 5 V-5 L3 -2.5 L-3 0 L4 5"),
        (-39, "M-3 5 V-5 M-3 -1.5 L3 -5.5 M-3 2.5 L4.5 -2"),
        (-54, "M-2 6 V-6 M-2 -3.5 L3.5 0 L-2 3.5"),
    ];

    private static readonly Look Hewn = new(new(0x444a64, 0x747c98, 0xa4aec0), Palette.Rune, IsCracked: false);
    private static readonly Look Old = new(new(0x48443e, 0x787060, 0xa89c80), Palette.Gold, IsCracked: true);
    private static readonly Ramp Moss = new(0x24483c, 0x487840, 0x84ac50);

    public override IEnumerable<Entry> Draw() => [.. Clips("", Hewn), .. Clips("Old", Old)];

    /// <summary>
    /// The clips join without a jump: Kindle reaches full climb and heat at t = 1, and Lit starts
    /// there, dips to heat 0.4 halfway and returns.
    /// </summary>
    private static Entry[] Clips(string prefix, Look look) =>
    [
        Entry.Clip(prefix + "Dark", 1, [Stone(look, kindled: 0, heat: 0)]),
        Entry.Once(prefix + "Kindle", 7, 16, t => Stone(look, 0.2f + 0.8f * t, heat: 1)),
        Entry.Loop(prefix + "Lit", 4, 5, phase => Stone(look, kindled: 1, 1 - 0.6f * Radiance.Swell(phase))),
    ];

    private static Drawing Stone(Look look, float kindled, float heat) => Pen.Draw(Height + 6, pen =>
    {
        // The cast is needed because strings have no minus; the wedge knocks a corner off the old
        // stone's top.
        var slab = look.IsCracked ? (Shape)Outline - "M3 -80 L7 -71 L13 -69 L18 -60 L22 -80 Z" : Outline;
        pen.Part(slab, look.Rock, Finish.Flat);
        pen.Inlay("M9 -76 L13 -58 L17 -30 L15 2 H24 V-76 Z", look.Rock.Far);
        pen.Gleam("M-18 -22 L-15.5 -51 L-10.5 -68 L-2 -75", 2);
        Weather(pen);
        pen.Crease("M-20 -33 L-16 -31 M7 -31 L9 -33 M-8 -47 H-6 M5 -62 L6 -60 M-9 -16 L-7 -17");
        if (look.IsCracked)
        {
            // The first crack starts from the corner of the broken edge, at 7, -71.
            pen.Line("M7 -71 L4 -64 L8 -58 L6 -50 M-20 -28 L-11 -33 L-7 -30", look.Rock.Deep);
        }

        Carve(pen, look, kindled, heat);
        Foot(pen, look);
    });

    /// <summary>Pits in the face, and the damp that darkens its foot.</summary>
    private static void Weather(Pen pen)
    {
        pen.Crease("M-22 -3 L-12 -5 L-4 -2 L6 -5 L22 -3", 9);
        for (var i = 0; i < Pits; i++)
        {
            // The hash depends on the index alone, so the pits stay put from frame to frame
            // instead of shimmering. Each shift ends with its turn of the loop, so they don't add
            // up.
            using var spot = pen.At(38 * Noise.Hash(i) - 19, -Height * Noise.Hash(i, 1));
            pen.Crease("M0 0.5 H1.5");
            pen.Gleam("M0 1.5 H1");
        }
    }

    private static void Carve(Pen pen, Look look, float kindled, float heat)
    {
        // Covers everything above the light: its lower edge is at -kindled * Height, so 0.5 puts
        // it at -39. Taking it from the band leaves the burning part.
        var cold = Shape.Box(-Height, -2 * Height, 2 * Height, (2 - kindled) * Height);
        var band = ((Shape)Serpent).Stroked(4) + SerpentHead;
        pen.Inlay(band, Palette.Red.Toward(look.Rock.Dark, 0.35f));
        if (kindled > 0)
        {
            pen.Fill(band - cold, look.Light.Dark);
            pen.Fill(((Shape)Serpent).Stroked(1.6f) - cold, look.Light.Dark.Mix(look.Light.Light, heat));
        }

        pen.Dots(5, -13, "00", kindled > 0 ? Palette.White : look.Rock.Deep);
        foreach (var (y, strokes) in Runes)
        {
            using var place = pen.At(0, y);
            // A rune lights as a whole once the light passes its Y: above 0.31 for the first, 0.5
            // for the second and 0.69 for the third.
            if (kindled * Height > -y)
            {
                pen.Line(strokes, look.Light.Mid.Faded(0.4f * heat), 7);
                pen.Line(strokes, look.Light.Dark, 3.6f);
                pen.Line(strokes, look.Light.Mid.Mix(Palette.White, heat), 1.8f);
            }
            else
            {
                // The pale stroke is wider than the dark one laid over it, so it shows as a worn
                // edge along the groove.
                pen.Gleam(strokes, 3.4f);
                pen.Line(strokes, look.Rock.Deep, 1.8f);
            }
        }
    }

    /// <summary>
    /// Painted last, so that the rocks hide the base of the slab and the band.
    /// </summary>
    private static void Foot(Pen pen, Look look)
    {
        pen.Part("M-29 2 L-27 -6 L-20 -10 L-13 -5 L-11 2 Z", look.Rock, Finish.Rough);
        pen.Inlay("M-30 -4 L-24 -6 L-21 -4 L-17 -7 L-14 -12 H-30 Z", Moss);
        pen.Part("M12 2 L15 -5 L23 -7 L27 2 Z", look.Rock, Finish.Rough);
        pen.Inlay("M14 -3 L19 -4 L22 -2 L28 -9 H14 Z", Moss);
    }

    private sealed record Look(Ramp Rock, Ramp Light, bool IsCracked);
}
