namespace Skarnholt.Content;

/// <summary>Darkens the menu once a level has been chosen, and keeps the pointer and the keys from it.</summary>
public sealed class Curtain : Component
{
    private static bool IsFalling => GameConfig.state == GameState.Game;

    public static void Build(SceneObject screen)
    {
        var curtain = screen.Group("Curtain", Spot.Whole);
        curtain.Add(new Image { Color = Color.Black, IsPointerTarget = false });
        curtain.Add(new FadeWith(() => IsFalling, LevelUIElement.LoadDelay));
        curtain.Add<Curtain>();
    }

    protected override void EachLateFrame() => Require<Image>().IsPointerTarget = IsFalling;
}
