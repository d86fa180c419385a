namespace Skarnholt.Game;

/// <summary>Starts the level over as a fresh run. From a later stone, half a level could set a record.</summary>
public sealed class ReloadSceneButton : Component
{
    public void Reload()
    {
        Scenes.Load(Scenes.ActiveIndex);
        Preferences.SetInt(PlayerScore.ScoreKey, 0);
        LevelRun.Forget();
    }

    protected override void WhenClicked() => Reload();
}
