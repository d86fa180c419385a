namespace Skarnholt.Engine;

/// <summary>Something on the screen that the player can press.</summary>
public class Button : Component
{
    public Listeners Clicked { get; } = new();
}
