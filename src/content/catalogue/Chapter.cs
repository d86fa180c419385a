/*
 * Turns level plans into the records that the menus and level scene read. Prebuilt and Tiled
 * differ in the kind of record and in where the map goes: Tiled puts it in the record, while
 * Prebuilt keeps it here for MapOf. Records fills in all that both kinds share. A level's place in
 * Data.Levels ties everything together, and Select publishes the choice through static fields.
 */
using Skarnholt.Game.NewWorld;
using PrebuiltLevel = Skarnholt.Game.NewWorld.LevelData;

namespace Skarnholt.Content;

/// <summary>Makes the records of a chapter and its levels from their plans.</summary>
public sealed class Chapter
{
    /// <summary>
    /// Indexed by a level's place, so a chapter can have at most three levels.
    /// </summary>
    internal static readonly string[] Numerals = ["I", "II", "III"];

    /// <summary>
    /// In the same order as Data.Levels, and empty for a tiled chapter.
    /// </summary>
    private readonly PrebuiltMap[] maps;

    private Chapter(ChapterData data, PrebuiltMap[] maps) => (Data, this.maps) = (data, maps);

    public ChapterData Data { get; }

    internal static Chapter Prebuilt(string name, int firstId, LevelPlan<PrebuiltMap>[] plans)
    {
        // Records runs only when enumerated, which the spread below does once. A second pass would
        // make a second set of records.
        var levels = Records(
            name, firstId, plans, plan => new PrebuiltLevel { usingNewWorldSystem = true, song = plan.Song });
        var data = new NewWorldChapterData
        {
            Name = name,
            Image = PictureOf(firstId),
            Levels = [.. levels],
            Songs = SongsOf(plans),
        };
        return new Chapter(data, [.. plans.Select(plan => plan.Map)]);
    }

    internal static Chapter Tiled(string name, int firstId, LevelPlan<DataAsset>[] plans)
    {
        var levels = Records(name, firstId, plans, plan => new Level { LevelData = plan.Map });
        var data = new ChapterData
        {
            Name = name,
            Image = PictureOf(firstId),
            Levels = [.. levels],
            Songs = SongsOf(plans),
        };
        return new Chapter(data, maps: []);
    }

    /// <summary>
    /// Only for a prebuilt chapter and its own levels; anything else gives an index outside the
    /// array and throws.
    /// </summary>
    internal PrebuiltMap MapOf(PrebuiltLevel level) => maps[PlaceOf(level)];

    /// <summary>Makes a level of this chapter the current one, for the level scene and for the way out of it.</summary>
    internal void Select(Level level)
    {
        // CurrentLevelId receives the place in the chapter, not the LevelID: for Rivers of Fire
        // that is 1, not 5.
        MenuController.LastChapter = Data;
        (LevelSelectUI.LevelList, LevelSelectUI.CurrentLevelId) = ([.. Data.Levels], PlaceOf(level));
        LevelManager.LevelData = level;
    }

    /// <param name="begin">Makes a record with what its kind of level alone has.</param>
    private static IEnumerable<Level> Records<TMap>(
        string chapter, int firstId, LevelPlan<TMap>[] plans, Func<LevelPlan<TMap>, Level> begin)
    {
        foreach (var (place, plan) in plans.Index())
        {
            var level = begin(plan);
            (level.LevelName, level.LevelSubName) = ($"{chapter} {Numerals[place]}", plan.Subtitle);
            (level.LevelNr, level.LevelID) = ($"{place + 1}", firstId + place);
            // Ids start at 1 and run on through the chapters. Place 1 with firstId 4 gives id 5
            // and picture 4.
            level.Image = Art.LevelPictures.Levels[level.LevelID - 1];
            level.ParallaxPrefabs = plan.Backdrop.ParallaxPrefabs;
            level.Backgrounds = plan.Backdrop.Backgrounds;
            yield return level;
        }
    }

    /// <summary>
    /// Whole division drops the remainder: with a LevelCount of 3, first ids 1, 4, 7 and 10 give 0,
    /// 1, 2 and 3.
    /// </summary>
    private static Sprite PictureOf(int firstId) => Art.LevelPictures.Chapters[firstId / ChapterData.LevelCount];

    private static AudioClip[] SongsOf<TMap>(LevelPlan<TMap>[] plans) => [.. plans.Select(plan => plan.Song)];

    /// <summary>
    /// Gives -1 for a level of another chapter.
    /// </summary>
    private int PlaceOf(Level level) => Array.IndexOf(Data.Levels, level);
}
