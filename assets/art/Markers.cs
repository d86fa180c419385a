/*
 * Bakes four marker tiles, Marker laying a light sign over a faded square in the dark of the same
 * ramp.
 */
namespace Skarnholt.Baker;

/// <summary>Tiles that mean something to the game and are never shown in play.</summary>
internal sealed class Markers : Sheet
{
    public override IEnumerable<Entry> Draw() =>
    [
        Marker("Blocking", Palette.Red, "M-9 -9 L9 9 M9 -9 L-9 9"),
        Marker("JumpTile", Palette.Ghost, "M0 10 V-10 M-7 -3 L0 -10 L7 -3"),
        Marker("TurnTile", Palette.Gold, "M-10 0 H10 M-4 -6 L-10 0 L-4 6 M4 -6 L10 0 L4 6"),
        Marker("BloodTile", Palette.Red, "M0 -9 L-6 4 Q0 13 6 4 Z"),
    ];

    private static Entry Marker(string name, Ramp ramp, Shape sign)
    {
        var tile = new Raster(32, 32, (_, _) => ramp.Dark.Faded(0.6f));
        // The pen's origin sits at 16, 16, so a sign's coordinates may run from -16 to 16 within
        // the tile.
        new Pen(tile, new Vector2(16)).Line(sign, ramp.Light, width: 3);
        return Entry.Still(name, Drawing.Centered(tile));
    }
}
