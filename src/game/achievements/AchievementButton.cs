/*
 * Opens the screen under the achievement canvas, noting the current state in lastState before
 * SetState replaces it; without that screen, a press does nothing.
 */
namespace Skarnholt.Game;

/// <summary>Opens the list of achievements.</summary>
public sealed class AchievementButton : Component
{
    public void Pressed()
    {
        if (Find.First<AchievementCanvas>()?.Owner.Child(AchievementCanvas.ScreenName) is { } screen)
        {
            screen.Require<AchievementScreen>().lastState = GameConfig.state;
            screen.Active = true;
            GameConfig.SetState(GameState.Achievements);
        }
    }
}
