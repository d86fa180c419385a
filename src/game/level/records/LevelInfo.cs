/*
 * Publishes the scene's level record to the static LevelManager.LevelData, with the assignment
 * queued through CallAfter at zero delay instead of made directly in WhenStarted.
 */
namespace Skarnholt.Game;

/// <summary>Says which level a pre-built scene is.</summary>
public sealed class LevelInfo : Component
{
    public required NewWorld.LevelData levelData { get; set; }

    public void GiveLevelDataToLevelManager()
    {
        Log.Info("level data set from level info");
        LevelManager.LevelData = levelData;
    }

    protected override void WhenStarted()
    {
        Log.Info("LevelINFO: start");
        CallAfter(0, GiveLevelDataToLevelManager);
    }
}
