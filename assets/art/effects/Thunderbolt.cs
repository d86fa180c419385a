/*
 * Draws a lightning strike and a crackle of charge, both from jagged spines that Jagged makes and
 * ribbons that give them width. The jaggedness is hashed from seeds, so equal seeds give equal
 * paths. Strike uses this to keep one path through several frames while only its strength changes;
 * Crackle changes the seed as the charge grows.
 */
namespace Skarnholt.Baker;

/// <summary>A forked bolt taller than the view, with its pivot at its foot. It strikes twice and fades.</summary>
internal sealed class Thunderbolt : Sheet
{
    private const int Height = 448;
    private const int Width = 224;
    private const int Joints = 20;
    private const int CrackleFrames = 16;

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Clip("Strike", 18,
        [
            Bolt(1, 0.4f), Bolt(1, 1.5f), Bolt(1, 0.9f),
            Bolt(7, 1.3f), Bolt(7, 0.8f), Bolt(7, 0.45f), Bolt(7, 0.2f),
        ]),
        Entry.Once("Crackle", CrackleFrames, CrackleFrames, Crackle),
    ];

    /// <summary>Arcs that leap from the pivot, more and longer as the charge grows.</summary>
    private static Drawing Crackle(float charge) => Pen.Draw(100, pen =>
    {
        // Serves as a seed, so frames with different charge get different arcs.
        var frame = (int)(charge * 100);
        // Gives two arcs at no charge, four at half and six at full.
        for (var arc = 0; arc < 2 + charge * 4; arc++)
        {
            // The tips fan out up to 130 degrees either side of straight up, 26 to 84 pixels away.
            var tip = new Vector2(0, -26 - 58 * charge).Turned(260 * (Noise.Hash(arc, frame) - 0.5f));
            var spine = Jagged(tip * 0.15f, tip, 6, swing: 6, frame + arc);
            pen.Fill(Shape.Ribbon(spine, along => 3.4f - 2.6f * along), Palette.Rune.Dark);
            pen.Fill(Shape.Ribbon(spine, along => 1.7f - 1.3f * along), Palette.White);
        }
    });

    private static Drawing Bolt(int seed, float strength)
    {
        // The 16 extra rows leave room below the foot for the width of the trunk.
        var (raster, foot) = (new Raster(Width, Height + 16), new Vector2(Width / 2, Height));
        var trunk = Jagged(Vector2.Zero, new Vector2(0, -Height), Joints, swing: 17, seed);
        List<(Vector2[] Spine, Func<float, float> HalfWidth)> limbs = [(trunk, along => 5.5f + 2.5f * along)];
        // Forks leave joints 4, 7, 10, 13, 16 and 19. The odd step flips the parity each time, so
        // they alternate sides.
        for (var joint = 4; joint < Joints; joint += 3)
        {
            // The positive height sends forks downward, though the trunk is built from the foot
            // up.
            var reach = new Vector2(joint % 2 == seed % 2 ? 1 : -1, 1.3f) * (36 + 36 * Noise.Hash(joint, 1, seed));
            var fork = Jagged(trunk[joint], trunk[joint] + reach, 6, swing: 8, seed + joint);
            limbs.Add((fork, along => 3.6f - 3.2f * along));
        }

        var pen = new Pen(raster, foot);
        // Each colour goes over all limbs before the next, or a fork's dark fringe would cover the
        // trunk's white core.
        foreach (var (width, color) in new[]
        {
            (2.1f, Palette.Rune.Dark.Faded(0.3f)), (1.25f, Palette.Rune.Dark),
            (0.95f, Palette.Rune.Mid), (0.55f, Palette.White),
        })
        {
            limbs.ForEach(limb =>
                pen.Fill(Shape.Ribbon(limb.Spine, along => limb.HalfWidth(along) * width * strength), color));
        }

        return new Drawing(raster, foot).Trimmed();
    }

    /// <summary>
    /// Returns joints + 1 points. The first is exactly from, which keeps forks attached to the
    /// trunk; the last is only near to.
    /// </summary>
    public static Vector2[] Jagged(Vector2 from, Vector2 to, int joints, float swing, int seed)
    {
        var across = (to - from).Direction().Turned(90);
        // Odd points lean one way and even ones the other, and a smooth noise adds a slower wander
        // on top. The shift along the line stays under one step, so points keep their order.
        return [.. Enumerable.Range(0, joints + 1).Select(i => i == 0
            ? from
            : Vector2.Lerp(from, to, (i + 0.7f * Noise.Hash(i, 2, seed)) / joints)
                + across * swing * (Noise.Hash(i, 0, seed) * (i % 2 * 2 - 1) + 2 * Noise.Smooth(i / 3f, 0, seed) - 1))];
    }
}
