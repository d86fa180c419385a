namespace Skarnholt.Engine;

/// <summary>The names of the 32 object layers. Layer 0 is "Default"; the game names the others.</summary>
public static class Layers
{
    public const int Count = 32;

    private static readonly string?[] Names = new string?[Count];

    static Layers()
    {
        Reset();
        FreshStart.Register(Reset);
    }

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer of that name. An unknown name is a mistake in the content, and throws.</summary>
    public static int Named(string name) =>
        Array.IndexOf(Names, name) is >= 0 and var layer
            ? layer
            : throw new ArgumentException($"There is no layer named \"{name}\"");

    private static void Reset()
    {
        Array.Clear(Names);
        Names[0] = "Default";
    }
}
