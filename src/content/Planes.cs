namespace Skarnholt.Content;

/// <summary>The sorting layers, from back to front.</summary>
public static class Planes
{
    public const string Backdrop = "Backdrop";
    public const string Walls = "Walls";
    public const string Props = "Props";
    public const string Actors = SortingLayers.Default;
    public const string Liquid = "Liquid";

    /// <summary>Over the actors, so that grass and snow hide their soles.</summary>
    public const string Ground = "Ground";

    public const string Effects = "Effects";
    public const string Foreground = "Foreground";
    public const string Interface = Canvas.Plane;

    public static string[] All => [Backdrop, Walls, Props, Actors, Liquid, Ground, Effects, Foreground, Interface];
}
