namespace Skarnholt.Content;

/// <summary>The bosses. Each is one piece for a map, and brings its arena with it.</summary>
public static partial class Bosses;
