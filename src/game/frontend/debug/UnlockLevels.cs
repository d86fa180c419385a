namespace Skarnholt.Game;

/// <summary>A button's way to open the level map's first levels. Only a development build shows it.</summary>
public sealed class UnlockLevels : Component
{
    private const int LevelsOpened = 7;

    public void Pressed() => Preferences.SetInt(LevelSelectManager.UNLOCKED_LEVEL_KEY, LevelsOpened);

    protected override void WhenCreated() => Owner.Active = App.IsDevelopmentBuild;
}
