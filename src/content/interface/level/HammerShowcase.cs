/*
 * Copies the state of the hammer selection into the panel's widgets in each late frame, so a
 * change of hammer needs no event to reach them.
 */
namespace Skarnholt.Content;

/// <summary>Shows the hammers on the panel in their large pictures, and tells of the one in the middle.</summary>
internal sealed class HammerShowcase(HammerSelection selection, Label name, Label flight, Image halo) : Component
{
    /// <summary>
    /// Indexed by currentHammerIndex, so the order must match that of the Large and Small pictures.
    /// </summary>
    private static readonly (string Name, string Flight, Color Light)[] Hammers =
    [
        ("Thunderer", "The all-rounder.\nFlies true and hits hard.", Color.Hex(0x58b8f8)),
        ("Fenrir", "Fast and far,\nbut its bite is light.", Color.Hex(0xc8c0e8)),
        ("Surt", "Slow, short\nand heavy as a mountain.", Color.Hex(0xf88c20)),
        ("Nidhogg", "Returns to your hand\nin a wide spiral.", Color.Hex(0x58d890)),
    ];

    protected override void EachLateFrame()
    {
        var index = selection.currentHammerIndex;
        (name.Text, flight.Text, halo.Color) = Hammers[index];
        selection.centerHammer?.OverrideSprite = Art.HammerPictures.Large[index];
        // The neighbours wrap round: at index 0 the left one is (0 + 4 - 1) % 4 = 3. Adding the
        // length keeps the remainder from going negative.
        selection.leftHammer?.OverrideSprite = Art.HammerPictures.Small[(index + Hammers.Length - 1) % Hammers.Length];
        selection.rightHammer?.OverrideSprite = Art.HammerPictures.Small[(index + 1) % Hammers.Length];
    }
}
