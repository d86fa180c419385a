namespace Skarnholt.Engine;

/// <summary>The named planes in which renderers are drawn, from back to front.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static string[] names = [Default];

    static SortingLayers() => FreshStart.Register(() => names = [Default]);

    public static IReadOnlyList<string> Names => names;

    /// <summary>Call before the first renderer is made. One of the names is <see cref="Default"/>.</summary>
    public static void Define(params string[] backToFront) => names = backToFront;

    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string name) => Array.IndexOf(names, name);
}
