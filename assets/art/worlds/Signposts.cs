namespace Skarnholt.Baker;

/// <summary>Boards that show a control as its icon over its key, in no language; a held key has a meter.</summary>
internal sealed class Signposts : Sheet
{
    private const int Reach = 128;
    private const int IconRow = -95;
    private const int KeyRow = -70;

    /// <summary>Three bars of a rising meter, with their gaps and the gap before them.</summary>
    private const int MeterWidth = 11;

    public override IEnumerable<Entry> Draw() =>
    [
        Sign("Jump", "Jump", ["SPACE"]),
        Sign("HighJump", "Jump", ["SPACE"], held: true),
        Sign("DoubleJump", "Jump", ["SPACE", "SPACE"]),
        Sign("Throw", "Throw", ["X"]),
        Sign("Turn", "Turn", ["Z"]),
        Sign("Lightning", "Lightning", ["C"]),
        Sign("Rush", "Rush", ["V"]),
    ];

    private static Entry Sign(string name, string iconName, string[] keys, bool held = false)
    {
        var icon = new Icons().Draw().First(entry => entry.Name == iconName).Drawings[0];
        var caps = Array.ConvertAll(keys, key => new SmallFont().Write(key, Palette.Ink));
        var meter = held ? MeterWidth : 0;
        var pitch = Math.Max(caps[0].Raster.Width + meter, 9) + 11;

        var raster = new Raster(2 * Reach, Reach + 4);
        var pen = new Pen(raster, new Vector2(Reach));
        Board(pen, half: Math.Max(keys.Length * pitch / 2 + 6, 23));
        foreach (var (i, cap) in caps.Index())
        {
            var x = (2 * i - keys.Length + 1) * pitch / 2;
            pen.Part(Shape.Box(x - pitch / 2 + 2, KeyRow - 7, pitch - 4, 15, 2),
                Palette.Bone.Toward(Palette.White, 0.4f), Finish.Flat);
            raster.Stamp(cap, Reach + x - meter / 2, Reach + KeyRow);
            raster.Stamp(icon, Reach + x - meter / 2, Reach + IconRow);
            if (held)
            {
                RisingMeter(pen, x + (cap.Raster.Width + meter) / 2 - MeterWidth + 3);
                Higher(pen, x + pitch / 2 - 5);
            }
        }

        return Entry.Still(name, new Drawing(raster, new Vector2(Reach)).Trimmed());
    }

    /// <summary>Bars that grow from left to right, as the jump does while the key is held.</summary>
    private static void RisingMeter(Pen pen, int left)
    {
        for (var bar = 0; bar < 3; bar++)
        {
            var height = 3 + 2 * bar;
            pen.Fill(Shape.Box(left + 3 * bar, KeyRow + 4 - height, 2, height), Palette.Ink);
        }
    }

    /// <summary>An arrow beside the icon, pointing up.</summary>
    private static void Higher(Pen pen, int x)
    {
        var (tip, foot) = (IconRow - 13, IconRow + 9);
        var arrow = Shape.Box(x - 1.5f, tip + 5, 3, foot - tip - 5)
            + Shape.Polygon(new(x - 5, tip + 6), new(x, tip), new(x + 5, tip + 6));
        pen.Part(arrow, Palette.Bone, Finish.Flat);
    }

    /// <summary>It stands above the warrior's head, so that he never hides it.</summary>
    private static void Board(Pen pen, int half)
    {
        pen.Part("M-3 2 V-116 L0 -121 L3 -116 V2 Z", Palette.Wood, Finish.Hair);
        pen.Part(Shape.Box(-half, -113, 2 * half, 56, 3), Palette.Wood, Finish.Flat);
        pen.Inlay(Shape.Box(3 - half, -110, 2 * half - 6, 50, 2), Palette.Leather.Far);
        foreach (var corner in new Vector2[] { new(-1, -111), new(1, -111), new(-1, -59), new(1, -59) })
        {
            pen.Part(Shape.Disc(corner.X * (half - 2), corner.Y, 1.8f), Palette.Steel);
        }
    }
}
