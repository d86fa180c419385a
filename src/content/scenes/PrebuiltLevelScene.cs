using Skarnholt.Game.NewWorld;
using PrebuiltLevel = Skarnholt.Game.NewWorld.LevelData;

namespace Skarnholt.Content;

/// <summary>A pre-built level's own scene, which holds its map, and the base scene that it adds.</summary>
internal static class PrebuiltLevelScene
{
    /// <summary>On a map of more rows, the usual downward look would push the warrior to the top of the view.</summary>
    private const int TallMapRows = 28;

    private const float TallMapCameraStrength = 4.5f;

    public static void Build(PrebuiltLevel level)
    {
        new SceneObject("Level record").Add(new LevelInfo { levelData = level });

        // In this order: loading a tile level needs the base scene's camera.
        new SceneObject("Base scene").Add<AddGameScene>();
        new SceneObject("No tiles").Add(new LoadEmptyLevel { emptyLevel = Maps.Empty });
        MapOf(level).Build();
    }

    public static void BuildBase()
    {
        var level = Find.First<LevelInfo>()!.levelData;
        var size = MapOf(level).Size;
        var handler = LevelStage.Build(follow => new LevelHandler { CameraFollow = follow });
        new SceneObject("Music mover").Add(new MusicMover { levelID = level.LevelID });
        LevelStage.Enclose(handler, size.x);
        if (size.y > TallMapRows)
        {
            handler.CameraFollow.setCameraStrength(TallMapCameraStrength);
        }
    }

    private static PrebuiltMap MapOf(PrebuiltLevel level) => Catalogue.ChapterOf(level).MapOf(level);
}
