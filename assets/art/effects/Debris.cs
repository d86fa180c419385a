/*
 * Turns short path strings into lists of small pieces, one list for each material. Every piece
 * goes through Piece, which paints a shape flat in a material's ramp, so one outline can serve
 * several materials and differ only in colour.
 */
namespace Skarnholt.Baker;

/// <summary>What flies off things that are struck.</summary>
internal sealed class Debris : Sheet
{
    private static readonly Ramp Gore = new(0x701020, 0xc01c28, 0xf04838);

    /// <summary>
    /// The last drop is all but a full circle: its arc stops at 0.1 instead of 0, since an arc
    /// whose ends coincide draws nothing.
    /// </summary>
    private static readonly string[] Drops =
        ["M-9 0.5 L2 -2.5 A3 3 0 1 1 2 3.5 Z", "M-5 0.5 L1 -1.5 A2 2 0 1 1 1 2.5 Z", "M-3 0 A3 3 0 1 1 -3 0.1 Z"];

    /// <summary>
    /// Bone and Staves also pick from these by index, so reordering them changes those lists too.
    /// </summary>
    private static readonly string[] Shards =
        ["M-6 0 L0 -2.5 L6 0 L-1 2.5 Z", "M-3 -2 L4 -1 L-1 3 Z", "M-4 -1 L5 -2 L-2 2.5 Z"];

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.List("Blood", Drops.Select(drop => Piece(drop, Gore, outlined: false))),
        Entry.List("Mead", Drops.Select(drop => Piece(drop, Palette.Gold, outlined: false))),
        Entry.List("Ice", Shards.Select(shard => Piece(shard, Palette.Ice))),
        Entry.List("Stone", Shards.Select(shard => Piece(shard, Palette.Stone))),
        Entry.List("Bone",
        [
            Piece("M-5 -2.5 L-3 -1 H3 L5 -2.5 L6 0 L5 2.5 L3 1 H-3 L-5 2.5 L-6 0 Z", Palette.Bone),
            Piece("M-4 2 Q0 -5 5 1 Q0 -1 -4 2 Z", Palette.Bone),
            Piece(Shards[1], Palette.Bone),
        ]),
        Entry.List("Staves",
        [
            Piece("M-8 1 Q0 -5 8 1 L7 3 Q0 -0.5 -7 3 Z", Palette.Wood),
            Piece("M-5 -2 H3 L1 -0.5 L6 0 L2 2 H-5 Z", Palette.Wood),
            Piece(Shards[2], Palette.Wood),
            Piece("M-7 3 Q0 -7 7 3 L5 3.5 Q0 -3 -5 3.5 Z", Palette.Steel),
        ]),
    ];

    private static Drawing Piece(Shape shape, Ramp ramp, bool outlined = true) =>
        Pen.Draw(12, pen => pen.Part(shape, ramp, Finish.Flat, outlined));
}
