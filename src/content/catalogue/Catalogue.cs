/*
 * Lists the chapters in play order and flattens them into one list of levels. The first two
 * chapters use prebuilt maps and the others tiled ones. Each firstId must follow the last id of
 * the chapter before, since Chapter derives level ids and picture indices from it.
 */
namespace Skarnholt.Content;

/// <summary>Every chapter and level of the game. A new level is one line here.</summary>
public static class Catalogue
{
    /// <summary>
    /// Must stay above Levels: static initializers run in the order of the text, and Levels reads
    /// this one.
    /// </summary>
    public static IReadOnlyList<Chapter> Chapters { get; } =
    [
        Chapter.Prebuilt("Midgard", firstId: 1,
        [
            new("The Landing", Maps.MidgardI, Backdrops.MidgardI, Songs.DawnRaid),
            new("Wolf Wood", Maps.MidgardII, Backdrops.MidgardII, Songs.HowlOfThePines),
            new("The King's Gate", Maps.MidgardIII, Backdrops.MidgardIII, Songs.BreakTheGate),
        ]),
        Chapter.Prebuilt("Muspelheim", firstId: 4,
        [
            new("The Ashen Stair", Maps.MuspelheimI, Backdrops.MuspelheimI, Songs.AshAndIron),
            new("Rivers of Fire", Maps.MuspelheimII, Backdrops.MuspelheimII, Songs.Molten),
            new("Surt's Forge", Maps.MuspelheimIII, Backdrops.MuspelheimIII, Songs.AnvilOfDoom),
        ]),
        Chapter.Tiled("Niflheim", firstId: 7,
        [
            new("The Frozen Well", Maps.NiflheimI, Backdrops.NiflheimI, Songs.Hvergelmir),
            new("The Giants' Ladder", Maps.NiflheimII, Backdrops.NiflheimII, Songs.RimeAscent),
            new("The Gnawed Root", Maps.NiflheimIII, Backdrops.NiflheimIII, Songs.Rootgnawer),
        ]),
        Chapter.Tiled("Helheim", firstId: 10,
        [
            new("The Corpse Shore", Maps.HelheimI, Backdrops.HelheimI, Songs.ShipOfNails),
            new("Halls of the Dead", Maps.HelheimII, Backdrops.HelheimII, Songs.NoSunBelow),
            new("Hel's Table", Maps.HelheimIII, Backdrops.HelheimIII, Songs.TheLastFeast),
        ]),
    ];

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<Level> Levels { get; } = [.. Chapters.SelectMany(chapter => chapter.Data.Levels)];

    /// <summary>
    /// Gives null for an id that no level has, such as 0 or 13.
    /// </summary>
    public static Level? Find(int id) => Levels.FirstOrDefault(level => level.LevelID == id);

    /// <summary>
    /// Throws if no chapter holds the level, so pass one taken from Levels.
    /// </summary>
    internal static Chapter ChapterOf(Level level) => Chapters.Single(chapter => chapter.Data.Levels.Contains(level));
}
