/*
 * Works the stage out afresh from the game's state at each call and remembers nothing.
 */
namespace Skarnholt.TestPlayer;

/// <summary>Tells from the game how far a level has come.</summary>
internal static class Stages
{
    public static Stage OnScreen()
    {
        if (LevelManager.Instance is not { } manager || Player.Instance is not { } player)
        {
            return Stage.Loading;
        }

        // The first match counts, so a warrior out of play on a won level is not taken for dying.
        return manager.winscreen is { IsActiveInScene: true } ? Stage.WinScreen
            : manager.IsWon ? (manager.levelComplete ? Stage.Fading : Stage.RatingPrompt)
            : player.IsOutOfPlay ? Stage.Dying
            : player.Require<HammerSelection>().selectedWeapon is null ? Stage.HammerPanel
            : Stage.Playing;
    }
}
