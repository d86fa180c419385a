namespace Skarnholt.TestPlayer;

/// <summary>
/// A move from a foothold, with where it ends under either <see cref="Luck"/>, and its cost in seconds.
/// </summary>
internal readonly record struct Way(Foothold From, Foothold Short, Foothold Far, float Cost);
