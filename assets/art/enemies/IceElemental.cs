/*
 * Animates a floating core with blades above it and a funnel of shards below. Draw lists the moves
 * as Whirl records and hands them to Perform, and Paint turns one Whirl into a drawing. The funnel
 * is painted in two passes, behind and in front of the core, to give depth. Crown and Funnel both
 * place their shards through Splinter, which also gathers them on the ground as Fallen rises.
 */
namespace Skarnholt.Baker;

/// <summary>A whirl of sharp shards round a dark violet core that glares out from among them.</summary>
internal sealed class IceElemental : Puppet<IceElemental.Whirl>
{
    private const float CoreHeight = 32;
    /// <summary>
    /// An odd count puts one blade upright in the middle, since Crown numbers them from -3 to 3.
    /// </summary>
    private const int CrownShards = 7;

    private static readonly Ramp Core = new(0x240c40, 0x50187c, 0x9c3cc8);
    private static readonly Ramp Shard = new(0x88b8e8, 0xe4f8ff, 0xffffff);
    private static readonly Ramp Facet = new(0x5848b0, 0x8c8ce8, 0xb8d4fc);
    private static readonly Color32 Glare = Pigment.Hex(0xff60d8);

    /// <summary>The funnel under the core, from its tip upward.</summary>
    private static readonly (float Drop, float Radius, float Length)[] Rings = [(27, 5, 9), (20, 11, 12), (12, 19, 15)];

    public override string Contract => "IEnemyArt";

    /// <summary>
    /// Looping moves pass their phase as Turn; the others list their frames. In Death the squared
    /// frame over 36 makes the fall gather speed, 0, 0.03, 0.11 and so on to exactly 1 at the
    /// seventh frame, while the Dead mood sets in at the fifth.
    /// </summary>
    public override IEnumerable<Entry> Draw() => Perform(new(
        Idle: new(8, 9, phase => new(phase)),
        Move: new(8, 16, phase => new(phase) { Lean = 12 }),
        Attack: new(14, Bristle()),
        Hurt: new(14, Enumerable.Range(0, 4).Select(frame =>
            new Whirl(frame / 8f) { Lean = -20 + 6 * frame, Spread = 1.35f - 0.1f * frame, Mood = Mood.Pained })),
        Fear: new(4, 14, phase => new(phase) { Lean = -10, Spread = 0.72f, Mood = Mood.Afraid }),
        Death: new(12, Enumerable.Range(0, 7).Select(frame => new Whirl(0)
        {
            Spread = 1.2f + 0.07f * frame, Fallen = frame * frame / 36f, Mood = frame < 4 ? Mood.Pained : Mood.Dead,
        }))));

    protected override void Paint(Pen pen, Whirl pose)
    {
        // Aloft, the core bobs 1.5 around CoreHeight; wholly fallen, it rests at 8 whatever the
        // turn.
        var height = float.Lerp(CoreHeight + 1.5f * Motion.Wave(pose.Turn), 8, pose.Fallen);
        using var middle = pen.At(pose.Lean * 0.25f, -height, pose.Lean);
        // Gusts and the trailing wisp belong to flight alone. The exact test works because poses
        // aloft leave Fallen at its default 0, and Death's second frame already fails it.
        if (pose.Fallen == 0)
        {
            Gusts(pen, pose);
            pen.Part($"M-11 4 Q-8 18 {2 * Motion.Wave(pose.Turn)} 30 Q6 16 11 4 Z", Core, Finish.Hair);
        }

        Funnel(pen, pose, inFront: false);
        Crown(pen, pose);
        Heart(pen, pose);
        Funnel(pen, pose, inFront: true);
    }

    /// <summary>Streaks of cold light that chase each other round it.</summary>
    private static void Gusts(Pen pen, Whirl pose)
    {
        for (var i = 0; i < 2; i++)
        {
            // The two arcs start half a circle apart and span 140, leaving gaps of 40. A Turn of 1
            // moves each to where the other began, so the loop closes after half a revolution.
            var from = 180 * (i + pose.Turn);
            Smear.Arc(pen, 21 * pose.Spread, from, from + 140, width: 6, Glare);
        }
    }

    private static void Heart(Pen pen, Whirl pose)
    {
        using var marked = pen.Piece("Core");
        pen.Part("M-11 -4 L-5 -11 H5 L12 -5 L11 5 L3 12 L-7 9 Z", Core, Finish.Flat);
        pen.Inlay("M-12 -4 L-4 -3 L-3 6 L3 13 H-12 Z", Core.Far);
        pen.Gleam("M-5 -10 L-3 -6 H8 M-3 -6 L-10 -4", 1.2f);
        // A dead core gets a crack and returns early, so neither eyes nor mouth are drawn.
        if (pose.Mood == Mood.Dead)
        {
            pen.Line("M0 -10 L3 -3 L-1 2 L2 10", Palette.Ink);
            return;
        }

        var eyes = pose.Mood switch
        {
            Mood.Pained => "00........00/..000..000../00........00",
            Mood.Afraid => ".000....000./01110..01110/01110..01110/.000....000.",
            _ => "00.........0/0110.....010/01110..01110/.0000..0000.",
        };
        pen.Dots(-3, -5, eyes, Glare, Palette.White);
        var mouth = pose.Mood == Mood.Grim ? ".0.0.0./0.0.0.0" : "0.0.0.0/0000000/0011100/0.0.0.0";
        pen.Dots(0, 2, mouth, Glare, Palette.White);
    }

    /// <summary>Long blades that fan out over the core, and pulse one after another.</summary>
    private static void Crown(Pen pen, Whirl pose)
    {
        for (var i = 0; i < CrownShards; i++)
        {
            // The integer division gives 3, so the angles run from -102 to 102 in steps of 34.
            var angle = (i - CrownShards / 2) * 34f;
            var reach = (17 + 2 * Motion.Wave(pose.Turn + i * 0.3f)) * pose.Spread;
            var at = new Vector2(0, -reach).Turned(angle);
            using var marked = pen.Piece($"Blade{i}");
            // Odd blades are the long ones, the middle one included. Max stops a clenched whirl
            // from shrinking them: spread 0.62 leaves 21, while 1.6 stretches it to 21 * 1.36 =
            // 28.56.
            Splinter(pen, pose, at, angle, (i % 2 == 0 ? 15 : 21) * Math.Max(pose.Spread * 0.85f, 1));
        }
    }

    private static void Funnel(Pen pen, Whirl pose, bool inFront)
    {
        const int Shards = 3;
        foreach (var (drop, radius, length) in Rings)
        {
            for (var i = 0; i < Shards; i++)
            {
                // Shards sit a third of a circle apart, and a Turn of 1 carries each to the next
                // one's place, so the loop joins after a third of a revolution. The drop term
                // staggers the rings.
                var turn = (i + pose.Turn) / Shards + drop * 0.07f;
                var (across, depth) = (Motion.Wave(turn), Motion.Wave(turn + 0.25f));
                // A depth of exactly 0 counts as behind, so each shard is drawn in just one of the
                // two passes.
                if (depth > 0 == inFront)
                {
                    var at = new Vector2(across * radius * pose.Spread, drop + depth * radius * 0.2f);
                    Splinter(pen, pose, at, 100 - 30 * across, length);
                }
            }
        }
    }

    private static void Splinter(Pen pen, Whirl pose, Vector2 at, float angle, float length)
    {
        // Falling keeps a shard's sideways place and brings its height to 5 below the core's
        // centre, so the heap is as wide as the whirl was.
        var lying = new Vector2(at.X, 5);
        using var placed = pen.At(Vector2.Lerp(at, lying, pose.Fallen), float.Lerp(angle, 82, pose.Fallen));
        // The widest point lies 60 per cent down the blade: a length of 15 gives 9 above, 6 below
        // and a half-width of 2.85.
        var (tip, side) = (length * 0.6f, 1.2f + length * 0.11f);
        pen.Part($"M0 {-tip} L{side} 1 L0 {length - tip} L{-side} 1 Z", Shard, Finish.Flat);
        pen.Inlay(Shape.Box(-side, -tip, side, length), Facet);
    }

    /// <summary>Clenches, then throws every blade out at once.</summary>
    private static IEnumerable<Whirl> Bristle()
    {
        // Lean follows from spread around 0.85: the clench at 0.62 tips it back by 6.9, the burst
        // at 1.6 throws it forward by 22.5.
        float[] spreads = [0.8f, 0.62f, 1.3f, 1.6f, 1.45f, 1.15f];
        return spreads.Select((spread, frame) =>
            new Whirl(frame / 3f) { Spread = spread, Lean = (spread - 0.85f) * 30, Mood = Mood.Roaring });
    }

    /// <param name="Turn">The phase of the spin.</param>
    internal sealed record Whirl(float Turn)
    {
        public float Lean { get; init; }

        /// <summary>How far out the shards fly; 1 is at rest.</summary>
        public float Spread { get; init; } = 1;

        /// <summary>From 0, aloft, to 1, a heap on the ground.</summary>
        public float Fallen { get; init; }

        public Mood Mood { get; init; }
    }
}
