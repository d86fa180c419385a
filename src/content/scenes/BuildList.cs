using Skarnholt.Game.NewWorld;
using PrebuiltLevel = Skarnholt.Game.NewWorld.LevelData;

namespace Skarnholt.Content;

/// <summary>The scenes in their order. Contests rely on it: levels 1 to 7 each have a scene at their id + 2.</summary>
internal static class BuildList
{
    private const int PrebuiltLevels = 6;
    private const int FirstTileLevel = 7;

    public static SceneDefinition[] Make() =>
    [
        Scene("Logo", LogoScene.Build),
        Scene(LevelHandler.MenuSceneName, MenuScene.Build),
        Scene("Tile level", TileLevelScene.Build),
        .. Enumerable.Range(1, PrebuiltLevels).Select(Prebuilt),
        Scene("First tile level", () => TileLevelScene.BuildFor(Catalogue.Find(FirstTileLevel)!)),
        new(AddGameScene.SceneName, PrebuiltLevelScene.BuildBase),
    ];

    // An id without a level still holds its place in the list.
    private static SceneDefinition Prebuilt(int id) => Catalogue.Find(id) is PrebuiltLevel level
        ? Scene(level.LevelName, () => PrebuiltLevelScene.Build(level))
        : Scene($"No level {id}", MenuScene.Build);

    private static SceneDefinition Scene(string name, Action build) => new(name, () =>
    {
        // The scene before may have been left paused, in slow motion or with muffled music.
        Clock.Scale = 1;
        AudioController.Instance?.LowPass(false);
        Services.BuildOnce();
        build();
    });
}
