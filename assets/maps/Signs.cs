namespace Skarnholt.Baker;

/// <summary>The characters of a map that stand for tiles. All others are pieces, named in its legend.</summary>
internal static class Signs
{
    public const char Air = '.';
    public const char Ground = '#';

    /// <summary>Ground that goes on to the top of the map.</summary>
    public const char Roof = '%';

    public const char Up = '/';
    public const char Down = '\\';
    public const char Wall = ':';
    public const char Platform = '=';
    public const char Spikes = '^';
    public const char Liquid = '~';

    /// <summary>In the order of the marker tiles: blocking cell, enemies jump, enemies turn, blood.</summary>
    public const string Markers = "X!|,";

    public static readonly string BuiltIn =
        string.Concat(Air, Ground, Roof, Up, Down, Wall, Platform, Spikes, Liquid, Markers);
}
