namespace Skarnholt.Content;

/// <summary>Darkens the menu once a level has been chosen, and keeps the pointer from it.</summary>
internal static class Curtain
{
    public static void Build(SceneObject screen)
    {
        var curtain = screen.Group("Curtain", Spot.Whole);
        curtain.Add(new Image { Color = Color.Black, IsPointerTarget = true });
        curtain.ShowWhile(() => GameConfig.state == GameState.Game).FadesIn();
    }
}
