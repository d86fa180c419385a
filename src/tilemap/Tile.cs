namespace Tesselvane;

/// <summary>The one door to the tile-map engine. Each concern has a file of its own.</summary>
public static partial class Tile;
