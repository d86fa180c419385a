/*
 * Builds a small picture for each level with Vignette.Of and turns the pictures into two lists of
 * framed drawings. Levels frames each one whole, while Chapters crops the first picture of each
 * group before framing it. Both read the same array, so its order sets the order of both lists.
 */
namespace Skarnholt.Baker;

/// <summary>The pictures on the menu's tiles. A chapter shows the middle of its first level's picture.</summary>
internal sealed class LevelPictures : Sheet
{
    /// <summary>
    /// Relies on the levels of a chapter standing together in the array: twelve levels give four
    /// chapters, shown by the pictures at 0, 3, 6 and 9.
    /// </summary>
    private const int LevelsInAChapter = 3;
    private const int ChapterWidth = 110;

    public override IEnumerable<Entry> Draw()
    {
        // In the order of the levels' ids.
        Raster[] levels =
        [
            Vignette.Of<FjordBackdrop, MidgardTiles, MidgardProps, Boar>("ShieldRack", column: 560),
            Vignette.Of<PinewoodBackdrop, PinewoodTiles, PinewoodProps, Wolf>("Toadstools", column: 480),
            Vignette.Of<SiegeBackdrop, CastleTiles, SiegeProps, Archer>("Torch", column: 520),
            Vignette.Of<AshenBackdrop, MuspelheimTiles, MuspelheimProps, HellHound>("Vent", column: 600),
            Vignette.Of<BlazeBackdrop, MuspelheimTiles, MuspelheimProps, FireElemental>("Cinders", column: 440),
            Vignette.Of<ForgeBackdrop, MuspelheimTiles, MuspelheimProps, Imp>("Ingots", column: 590),
            Vignette.Of<RootsBackdrop, NiflheimTiles, NiflheimProps, IceTroll>("Crystals", column: 512),
            Vignette.Of<CitadelBackdrop, NiflheimTiles, NiflheimProps, Werewolf>("Cairn", column: 440),
            Vignette.Of<GnawedBackdrop, RootTiles, NiflheimProps, IceGhost>("DragonEggs", column: 540),
            Vignette.Of<CorpseShoreBackdrop, HelheimTiles, HelheimProps, Skeleton>("Lantern", column: 470),
            Vignette.Of<SerpentHallBackdrop, HelheimTiles, HelheimProps, Draugr>("Brazier", column: 330),
            Vignette.Of<FeastHallBackdrop, HelheimTiles, HelheimProps, SuperDraugr>("Throne", column: 512),
        ];
        return
        [
            Entry.List("Levels", levels.Select(Framed)),
            Entry.List("Chapters", levels.Chunk(LevelsInAChapter).Select(chapter => Framed(Middle(chapter[0])))),
        ];
    }

    /// <summary>
    /// Keeps the middle columns at full height. A picture 150 wide is read from column (150 - 110)
    /// / 2 = 20 up to 129. It must run before Framed, or the crop would cut off the frame's sides.
    /// </summary>
    private static Raster Middle(Raster picture) =>
        new(ChapterWidth, picture.Height, (x, y) => picture[x + (picture.Width - ChapterWidth) / 2, y]);

    /// <summary>
    /// Chooses by the distance to the nearest edge, so the frame covers the picture's own two outer
    /// rings and adds nothing to its size.
    /// </summary>
    private static Drawing Framed(Raster picture) => Drawing.Centered(new Raster(picture.Width, picture.Height,
        (x, y) => Math.Min(Math.Min(x, picture.Width - 1 - x), Math.Min(y, picture.Height - 1 - y)) switch
        {
            0 => Palette.Ink,
            1 => picture[x, y].Mix(Palette.Ink, 0.4f),
            _ => picture[x, y],
        }));
}
