namespace Tesselvane;

/// <summary>A view of the map that an editor remembers.</summary>
public readonly record struct Bookmark(Vector2 scrollPos, int zoom, bool defined);
