namespace Skarnholt.Game;

/// <summary>Reports the press of a mute button, for the achievement that it earns.</summary>
public sealed class muteButton : Component
{
    public static void Pressed() => AchievementManager.INSTANCE?.Muted();
}
