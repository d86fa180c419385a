namespace Skarnholt.Game;

/// <summary>Where buttons and keys ask for a command, without knowing the player's object.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    public CommandEvent PlayerCommandRequested { get; } = new();
}
