using Skarnholt.Game.NewWorld;
using PrebuiltLevel = Skarnholt.Game.NewWorld.LevelData;

namespace Skarnholt.Content;

/// <summary>A pre-built level's own scene, which holds its map, and the base scene that it adds.</summary>
internal static class PrebuiltLevelScene
{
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
        var handler = LevelStage.Build(follow => new LevelHandler { CameraFollow = follow });
        LevelStage.Enclose(handler, MapOf(Find.First<LevelInfo>()!.levelData).Size.x);
    }

    private static PrebuiltMap MapOf(PrebuiltLevel level) => Catalogue.ChapterOf(level).MapOf(level);
}
