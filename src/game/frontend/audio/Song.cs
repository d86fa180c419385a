namespace Skarnholt.Game;

/// <summary>A piece of music, and the name under which it is shown and asked for.</summary>
public sealed record Song(string Name, AudioClip Clip);
