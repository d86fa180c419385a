namespace Tesselvane;

/// <summary>The seven-letter words that name a level file's sections and open the records in them.</summary>
internal static class Tags
{
    public const int Length = 7;

    public const string SetCount = "numsets";
    public const string Layers = "lvlayrs";
    public const string LightStyles = "litinfo";
    public const string SortingLayers = "srtlyrs";
    public const string StampSets = "grpsets";
    public const string RandomSets = "rndsets";
    public const string TerrainSets = "tersets";

    public const string Layer = "lyrdata";
    public const string StampSet = "grpdata";
    public const string RandomSet = "rnddata";
    public const string TerrainSet = "terdata";
}
