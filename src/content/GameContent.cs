namespace Skarnholt.Content;

/// <summary>Tells the engine what this game is made of.</summary>
public static class GameContent
{
    public static void Install()
    {
        GameLayers.Install();
        SortingLayers.Define(Planes.All);
        TileSets.Register();
        Scenes.BuildList = [new("Test card", TestCard.Build)];
    }
}
