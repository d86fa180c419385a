namespace Skarnholt.Game;

/// <summary>Leaves its scene for the menu after a short while.</summary>
public sealed class GoToMenu : Component
{
    private const float Delay = 2.5f;

    public static void GoTo() => Scenes.Load(LevelManager.MenuSceneIndex);

    protected override void WhenStarted() => CallAfter(Delay, GoTo);
}
