namespace Skarnholt.Baker;

/// <summary>The tile layers of every level, from back to front. The game's content is given a copy.</summary>
internal enum MapLayer
{
    Walls,
    Platforms,
    Spikes,
    Liquid,
    Ground,
    Slopes,
    Markers,
}
