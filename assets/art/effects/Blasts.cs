namespace Skarnholt.Baker;

/// <summary>The flash of a blow, the cut of a spirit's blade, and the ground bursting under it.</summary>
internal sealed class Blasts : Sheet
{
    private const int ImpactRays = 9;

    private static readonly Ramp Heat = new(0xe87828, 0xffe070, 0xfffcf0);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Once("Hit", 5, 28, Hit),
        Entry.Once("Slash", 4, 11, Slash),
        Entry.Once("Impact", 7, 18, Impact),
    ];

    /// <summary>A ragged star that hollows out until only its points fly on.</summary>
    private static Drawing Hit(float t) => Pen.Draw(44, pen => Radiance.Blaze(pen, Heat, width =>
        Radiance.Star(9, (5 + 5 * t) * width + 2, (27 + 14 * t) * (0.55f + 0.45f * width), raggedness: 0.8f)
        - Shape.Disc(0, 0, 20 * t)));

    /// <summary>A crescent that sweeps down across its target and thins to a hair.</summary>
    private static Drawing Slash(float t) => Pen.Draw(80, pen =>
    {
        var (tail, head) = (Math.Max(0, t * 1.1f - 0.45f), Math.Min(1, 0.6f + t * 1.3f));
        Vector2[] arc = [.. Enumerable.Range(0, 17).Select(i =>
            new Vector2(-52, 26) + new Vector2(84, 0).Turned(-98 + 104 * float.Lerp(tail, head, i / 16f)))];
        var weight = 2 + 9 * Radiance.Swell(0.22f + 0.76f * t);
        Radiance.Blaze(pen, Palette.Rune, width =>
            Shape.Ribbon(arc, along => weight * width * Radiance.Swell(along * along)));
    });

    /// <summary>Spears of light out of the ground, inside a spreading shock ring. The pivot is on the ground.</summary>
    private static Drawing Impact(float t) => Pen.Draw(110, pen =>
    {
        var (spread, rim) = (22 + 50 * MathF.Sqrt(t), 2 + 12 * (1 - t));
        var ring = Shape.Oval(0, 0, spread, spread * 0.16f) - Shape.Oval(0, -1, spread - rim, (spread - rim) * 0.14f);
        pen.Fill(ring, Palette.Rune.Mid.Faded(1 - 0.6f * t));
        for (var i = 0; i < ImpactRays; i++)
        {
            var side = i / (ImpactRays - 1f);
            var way = new Vector2(0, -1).Turned(150 * (side - 0.5f));
            var length = (42 + 48 * Radiance.Swell(side)) * (i % 2 == 0 ? 1 : 0.65f) * (0.6f + 0.5f * MathF.Sqrt(t));
            Vector2[] ray =
                [.. Enumerable.Range(0, 7).Select(j => way * length * float.Lerp(0.85f * t * t, 1, j / 6f))];
            Radiance.Blaze(pen, Palette.Rune, width =>
                Shape.Ribbon(ray, along => (7 - 5.5f * t) * width * Radiance.Swell(MathF.Sqrt(along))));
        }
    });
}
