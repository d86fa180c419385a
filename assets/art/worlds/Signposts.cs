namespace Skarnholt.Baker;

/// <summary>Boards that show a control as its icon over its key, in no language.</summary>
internal sealed class Signposts : Sheet
{
    private const int Reach = 128;
    private const int IconRow = -95;
    private const int KeyRow = -70;

    public override IEnumerable<Entry> Draw() =>
    [
        Sign("Jump", "Jump", "SPACE"),
        Sign("HighJump", "Jump", "SPACE……"),
        Sign("DoubleJump", "Jump", "SPACE", "SPACE"),
        Sign("Throw", "Throw", "X"),
        Sign("Turn", "Turn", "Z"),
        Sign("Lightning", "Lightning", "C"),
        Sign("Rush", "Rush", "V"),
    ];

    private static Entry Sign(string name, string iconName, params string[] keys)
    {
        var icon = new Icons().Draw().First(entry => entry.Name == iconName).Drawings[0];
        var caps = Array.ConvertAll(keys, key => new SmallFont().Write(key, Palette.Ink));
        var pitch = Math.Max(caps[0].Raster.Width, 9) + 11;

        var raster = new Raster(2 * Reach, Reach + 4);
        var pen = new Pen(raster, new Vector2(Reach));
        Board(pen, half: Math.Max(keys.Length * pitch / 2 + 6, 23));
        foreach (var (i, cap) in caps.Index())
        {
            var x = (2 * i - keys.Length + 1) * pitch / 2;
            pen.Part(Shape.Box(x - pitch / 2 + 2, KeyRow - 7, pitch - 4, 15, 2),
                Palette.Bone.Toward(Palette.White, 0.4f), Finish.Flat);
            raster.Stamp(cap, Reach + x, Reach + KeyRow);
            raster.Stamp(icon, Reach + x, Reach + IconRow);
        }

        return Entry.Still(name, new Drawing(raster, new Vector2(Reach)).Trimmed());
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
