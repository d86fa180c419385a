/*
 * Paints the setting buttons, off, on and two flags, in one shared frame. Looks gives
 * Buttons.Looks a callback that makes a fresh raster, draws the base and the metal rim, and then
 * runs the given painter with the same pen. The painters therefore measure from the raster's top
 * left corner and begin by covering Field.
 */
namespace Skarnholt.Baker;

/// <summary>The buttons of the settings, each in the four looks of <see cref="Buttons"/>.</summary>
internal sealed class Switches : Sheet
{
    private const int Width = 58;
    private const int Height = 30;

    private static readonly Ramp Moss = new(0x1e4a34, 0x3c8c48, 0x84cc60);
    private static readonly Ramp Sea = new(0x1c2c60, 0x28509c, 0x4c80cc);
    /// <summary>
    /// Spans columns 4 to 54 and rows 4 to 24, inside the rim. The saltire's ends repeat these
    /// numbers as literals, so they do not follow a change of size.
    /// </summary>
    private static readonly Shape Field = Shape.Box(4, 4, Width - 8, Height - 10, 1);

    public override IEnumerable<Entry> Draw() =>
    [
        Looks("Off", Off),
        Looks("On", On),
        Looks("English", Saltire),
        Looks("Swedish", NordicCross),
    ];

    /// <summary>A field in a metal rim.</summary>
    private static Entry Looks(string name, Action<Pen> paint) =>
        Buttons.Looks(name, Palette.Wood, Palette.Steel, (_, metal, sunk) =>
        {
            var button = new Raster(Width, Height);
            var pen = new Pen(button, default);
            pen.Fill(Shape.Box(0, 10, Width, Height - 10, 4), Palette.Ink);
            // The ink base is filled before the pen shifts by sunk, so it stays put while the rim
            // and the painter's picture move over it.
            using var pressed = pen.At(0, sunk);
            pen.Part(Shape.Box(1, 1, Width - 2, Height - 4, 3), metal, Finish.Flat);
            paint(pen);
            return Drawing.Centered(button);
        });

    private static void Off(Pen pen)
    {
        pen.Part(Field, Palette.Iron.Far, Finish.Flat);
        pen.Line("M37 10 L45 18 M45 10 L37 18", Palette.Red.Light, 2.2f);
        Knob(pen, 16, Palette.Steel);
    }

    private static void On(Pen pen)
    {
        pen.Part(Field, Moss, Finish.Flat);
        pen.Line("M11 14 L15 18 L23 9", Palette.Bone.Light, 2.4f);
        Knob(pen, Width - 16, Palette.Gold);
    }

    /// <summary>A small shield with a boss.</summary>
    private static void Knob(Pen pen, float x, Ramp metal)
    {
        // Row 14 is the middle of Field, and the radius of 11 reaches one pixel past it above and
        // below.
        pen.Part(Shape.Disc(x, 14, 11), metal, Finish.Metal);
        pen.Part(Shape.Disc(x, 14, 7.5f), Palette.Wood, Finish.Flat);
        pen.Part(Shape.Disc(x, 14, 3), metal, Finish.Metal);
    }

    private static void Saltire(Pen pen)
    {
        Shape slanted = "M4 4 L54 24 M54 4 L4 24", upright = "M29 0 V28 M0 14 H58";
        var white = Palette.Bone.Toward(Palette.White, 0.7f);
        pen.Part(Field, Sea.Far, Finish.Flat);
        pen.Inlay(slanted.Stroked(4), white);
        // Narrow red over wide white leaves a white border along each arm.
        pen.Inlay(slanted.Stroked(1.3f), Palette.Red);
        pen.Inlay(upright.Stroked(8), white);
        pen.Inlay(upright.Stroked(4), Palette.Red);
    }

    private static void NordicCross(Pen pen)
    {
        pen.Part(Field, Sea, Finish.Flat);
        var cross = Shape.Box(19, 0, 5, Height) + Shape.Box(0, 12, Width, 4);
        pen.Inlay(cross, Palette.Gold.Toward(Palette.Gold.Light, 0.6f));
    }
}
