namespace Skarnholt.Engine;

/// <summary>How a drummer's hits on one piece differ from one another. Times are in seconds.</summary>
/// <param name="Lateness">The most by which a hit falls behind its note.</param>
/// <param name="PitchSpread">How far a hit's pitch wanders either way, as a share of itself.</param>
/// <param name="Corner">In hertz, where the highs begin that the strength of a stroke brings out or hides.</param>
/// <param name="Brightening">Doublings of the highs' gain from a hit to an accent; below a hit, halvings.</param>
/// <param name="Shortening">How much faster, per second, a soft stroke dies than a hit.</param>
/// <param name="Punch">How much an accent's first few milliseconds stand out.</param>
/// <param name="Scuff">How loud the stick's or the beater's own noise is, fresh at every hit, against the take.</param>
internal readonly record struct DrumFeel(
    float Lateness, float PitchSpread, float Corner, float Brightening, float Shortening, float Punch, float Scuff);
