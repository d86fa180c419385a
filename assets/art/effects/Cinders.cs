/*
 * Draws two sets of tiny pixel specks, each spelled out as rows of digits that Speck hands to the
 * pen.
 */
namespace Skarnholt.Baker;

/// <summary>The weather of the land of fire: grey flakes of ash, and embers.</summary>
internal sealed class Cinders : Sheet
{
    private static readonly Color32[] Grey = Pigment.Hexes(0xc0b4b4, 0x80727c);
    private static readonly Color32[] Hot = [Palette.Fire.Light, Palette.Fire.Mid, Palette.Fire.Dark.Faded(0.6f)];

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.List(
            "Ash", [Speck("01/1.", Grey), Speck("001/.11", Grey), Speck("11", Grey), Speck(".01/001/1..", Grey)]),
        Entry.List("Embers", [Speck("0/1/2", Hot), Speck(".2./202/.2.", Hot), Speck("01/12", Hot), Speck("1", Hot)]),
    ];

    /// <summary>
    /// A slash starts a new row, a digit picks from the colors and a dot leaves a gap, so Grey
    /// allows only 0 and 1.
    /// </summary>
    private static Drawing Speck(string rows, Color32[] colors) => Pen.Draw(4, pen => pen.Dots(-1, -1, rows, colors));
}
