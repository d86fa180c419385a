/*
 * Paints the buttons, a key cap and the flare round a ready shield. Looks calls one painter four
 * times with altered ramps and a depth to sink by, so a painter knows nothing of states. Each
 * painter lays down its shadow first and then shifts the pen by that depth, so the body moves
 * while the shadow stays. A body must therefore leave room below for the 2 pixels it sinks.
 */
namespace Skarnholt.Baker;

/// <summary>Buttons, each as a list of four looks: at rest, under the pointer, pressed and disabled.</summary>
internal sealed class Buttons : Sheet
{
    private const int Height = 30;
    private const int RoundSize = 50;

    private static readonly Color32 Ash = Pigment.Hex(0x3c3a48);

    public override IEnumerable<Entry> Draw() =>
    [
        Looks("Wide", Palette.Wood, Palette.Steel, Wide),
        Looks("Main", Palette.Red, Palette.Gold, Wide),
        Looks("Square", Palette.Wood, Palette.Steel, Square),
        Looks("Round", Palette.Wood, Palette.Steel, Round),
        Entry.Still("KeyCap", KeyCap()),
        Entry.Still("Ready", Ready()),
    ];

    /// <summary>
    /// The order of the list is its meaning, and the last argument of draw is how many pixels the
    /// body sinks. Under the pointer and when pressed the given metal is dropped for gold; the
    /// disabled look pulls both ramps towards ash instead.
    /// </summary>
    public static Entry Looks(string name, Ramp face, Ramp metal, Func<Ramp, Ramp, int, Drawing> draw) =>
        Entry.List(name,
        [
            draw(face, metal, 0),
            draw(face.Toward(Palette.Fire.Light, 0.18f), Palette.Gold.Toward(Palette.White, 0.15f), 0),
            draw(face.Toward(Palette.Ink, 0.25f), Palette.Gold.Far, 2),
            draw(face.Toward(Ash, 0.75f), metal.Toward(Ash, 0.7f), 0),
        ]);

    /// <summary>A plank with a pointed metal shoe on either end. It grows only in width.</summary>
    private static Drawing Wide(Ramp face, Ramp metal, int sunk)
    {
        const int width = 76;
        var button = new Raster(width, Height);
        var pen = new Pen(button, new Vector2(width / 2, 0));
        pen.Fill(Shape.Box(-32, 20, 64, 10, 2), Palette.Ink);
        // Holds until the method returns, so everything after it sinks. The plank ends at row 26
        // and the shadow at 30: four rows of shadow show at rest and two when pressed.
        using var pressed = pen.At(0, sunk);
        pen.Part(Shape.Box(-32, 2, 64, 24), face, Finish.Flat);
        pen.Inlay(Shape.Box(-32, 19, 64, 7), face.Toward(face.Dark, 0.4f));
        pen.Gleam("M-32 3.5 H32");
        pen.Crease("M-20 6.5 H-8 M6 8.5 H19 M-12 21.5 H4 M12 23.5 H22");
        foreach (var side in new[] { -1, 1 })
        {
            using var mirrored = pen.Scaled(side, 1);
            // The shoe covers 25 to 37 from the middle, so it fits the border of 14 and keeps its
            // shape when the button grows.
            pen.Part("M25 1 H32 L37 14 L32 27 H25 L28 22 V6 Z", metal, Finish.Metal);
            pen.Part(Shape.Disc(32, 14, 1.6f), metal);
        }

        return Drawing.Centered(button, 14);
    }

    /// <summary>A block of wood in a metal rim.</summary>
    private static Drawing Square(Ramp face, Ramp metal, int sunk)
    {
        var button = new Raster(Height, Height);
        var pen = new Pen(button, default);
        pen.Fill(Shape.Box(0, 10, Height, Height - 10, 4), Palette.Ink);
        using var pressed = pen.At(0, sunk);
        // The rim ends at row 27, or at 29 when sunk, which still leaves a row of shadow in the
        // 30.
        pen.Part(Shape.Box(1, 1, Height - 2, Height - 4, 3), metal, Finish.Flat);
        pen.Part(Shape.Box(4, 4, Height - 8, Height - 10, 1), face, Finish.Flat);
        return Drawing.Centered(button, 8);
    }

    /// <summary>A round shield: dark boards in a riveted rim.</summary>
    private static Drawing Round(Ramp face, Ramp metal, int sunk)
    {
        // The two extra rows hold the shadow, whose disc is set 2 lower and ends at row 51.
        var button = new Raster(RoundSize, RoundSize + 2);
        var pen = new Pen(button, new Vector2(RoundSize / 2));
        pen.Fill(Shape.Disc(0, 2, 24), Palette.Ink);
        using var pressed = pen.At(0, sunk);
        pen.Part(Shape.Disc(0, 0, 23.5f), metal, Finish.Metal);
        pen.Part(Shape.Disc(0, 0, 18.5f), face.Far, Finish.Flat);
        pen.Crease("M-11.5 -20 V20 M-3.5 -20 V20 M4.5 -20 V20 M12.5 -20 V20");
        // A disc less the same disc moved down 3 leaves a crescent at the top: the shade that the
        // rim casts on the boards.
        pen.Fill(Shape.Disc(0, 0, 18.5f) - Shape.Disc(0, 3, 18.5f), Palette.Ink.Faded(0.45f));
        // Twelve rivets from 15 to 345 degrees, on a radius between the boards' 18.5 and the rim's
        // 23.5.
        for (var angle = 15; angle < 360; angle += 30)
        {
            var rivet = Vector2.UnitX.Turned(angle) * 21.4f;
            pen.Dots(rivet.X - 1, rivet.Y - 1, "00/11", metal.Shine, metal.Deep);
        }

        return Drawing.Centered(button);
    }

    /// <summary>A key cut from bone.</summary>
    private static Drawing KeyCap()
    {
        var cap = new Raster(16, 16);
        var pen = new Pen(cap, default);
        pen.Part(Shape.Box(1, 1, 14, 14, 2), Palette.Bone.Far, Finish.Flat);
        // Two rows shorter than the cap beneath, which leaves a darker strip as the front of the
        // key.
        pen.Fill(Shape.Box(1, 1, 14, 12, 2), Palette.Bone.Light);
        return Drawing.Centered(cap, 5);
    }

    /// <summary>Rune light that flares round a shield.</summary>
    private static Drawing Ready() => Drawing.Centered(new Raster(72, 72, (x, y) =>
    {
        // The centre sits one pixel above the raster's middle, as the round button's does: 25 in a
        // height of 52.
        var from = new Vector2(x - 35.5f, y - 34.5f);
        // The width swings between 6 and 10 with twelve peaks, at 0, 30, 60 degrees and so on,
        // midway between the rivets. The fourth power makes the peaks narrow.
        var flare = 6 + 4 * MathF.Pow(MathF.Abs(MathF.Cos(6 * MathF.Atan2(from.Y, from.X))), 4);
        // Runs from 0 at radius 23, just under the shield's rim, to 1 at the tip. At radius 28 it
        // is 0.5 on a peak and 0.83 between two, so the peak is brighter there.
        var way = (from.Length() - 23) / flare;
        return way is < 0 or > 1 ? default
            : way < 0.35f ? Palette.Rune.Light
            : Palette.Rune.Mid.Faded(way < 0.65f ? 0.8f : 0.35f);
    }));
}
