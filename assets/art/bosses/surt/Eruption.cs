namespace Skarnholt.Baker;

/// <summary>Fire that breaks out of the ground.</summary>
internal static class Eruption
{
    /// <summary>The ground that one shock wave or one bed of embers covers; a row of them fills the arena.</summary>
    private const int Stretch = 64;

    /// <summary>A figure coming up through a wall of flame.</summary>
    public static Drawing Rise(Drawing figure, float progress)
    {
        var (raster, ground) = (new Raster(440, 320), new Vector2(240, 320));
        var sunk = 1 - MathF.Min(progress * 1.1f, 1);
        raster.Stamp(figure, (int)ground.X, (int)(ground.Y + figure.Pivot.Y * MathF.Pow(sunk, 1.4f)));
        var height = 130 * Motion.Wave(0.05f + progress * 0.44f);
        Inferno.Paint(new Pen(raster, ground), new(-140, 4), new(100, 4), height, progress * 3);
        return new Drawing(raster, ground).Trimmed();
    }

    /// <summary>At full height almost at once, since the blow hurts as it lands, and low enough to jump.</summary>
    public static Drawing ShockWave(float progress) => Pen.Draw(reach: 96, pen =>
    {
        var height = progress == 0 ? 40 : 70 * (1.1f - progress);
        Inferno.Paint(pen, new(-Stretch / 2 - 8, 1), new(Stretch / 2 + 8, 1), height, progress * 2, drift: -14);
        for (var chip = 0; chip < 4; chip++)
        {
            var lift = (40 + 40 * Noise.Hash(chip)) * Motion.Wave(0.04f + progress * 0.45f);
            using var flying = pen.At(chip * 15 - 14 - progress * 22, -lift, chip * 70 + progress * 300);
            pen.Part("M-3 -2 L2 -3 L4 1 L-1 3 Z", Palette.Iron);
        }
    });

    /// <summary>Low flames through the wind-up, to warn that the whole ground is about to burn.</summary>
    public static Drawing Embers(float phase, float height) =>
        Pen.Draw(reach: 48, pen => Inferno.Paint(pen, new(-Stretch / 2, 1), new(Stretch / 2, 1), height, phase));

    /// <summary>Lit smoke, against which dark stone stands out.</summary>
    public static Drawing Glare() => Pen.Draw(reach: 340, pen =>
    {
        for (var radius = 230; radius > 100; radius -= 8)
        {
            pen.Fill(Shape.Oval(0, -105, radius, radius), Pigment.Hex(0xe87840).Faded(0.075f));
        }
    });
}
