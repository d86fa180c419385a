namespace Skarnholt.Baker;

/// <summary>The voice of a kind of creature.</summary>
/// <param name="Size">1 is a man. A greater throat resonates lower.</param>
/// <param name="Rasp">From 0, a pure voice, to 1, all breath and gravel.</param>
/// <param name="Flutter">The hertz of its growl.</param>
internal sealed record Throat(float Size, float Rasp, float Flutter);
