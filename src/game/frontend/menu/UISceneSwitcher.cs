namespace Skarnholt.Game;

/// <summary>What a button does to leave its scene.</summary>
public static class UISceneSwitcher
{
    public static void LoadScene(int scene)
    {
        if (LevelManager.Instance is not null)
        {
            AchievementManager.INSTANCE?.ResetTempCounters();
        }

        Scenes.Load(scene);
    }

    public static void LoadScene(string sceneName) => Scenes.Load(sceneName);

    public static void ResetScore() => Preferences.SetInt(PlayerScore.ScoreKey, 0);

    public static void ResetRunestone() => Runestone.Reset();

    /// <summary>Gives the run up, and leaves nothing of it for the next one.</summary>
    public static void QuitToMenu()
    {
        ResetScore();
        LevelRun.Forget();
        LoadScene(LevelManager.MenuSceneIndex);
        AudioController.PlayMenuMusic();
    }
}
