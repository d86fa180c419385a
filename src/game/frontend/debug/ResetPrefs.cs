namespace Skarnholt.Game;

/// <summary>A button's way to forget every preference, and see the scene as on a first run.</summary>
public sealed class ResetPrefs : Component
{
    public void Reset()
    {
        Preferences.DeleteAll();
        Scenes.Load(Scenes.ActiveIndex);
    }
}
