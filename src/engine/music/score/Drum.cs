namespace Skarnholt.Engine;

/// <summary>The pieces of the drum kit.</summary>
internal enum Drum
{
    Kick,
    Snare,
    High,
    Mid,
    Floor,
    Hat,
    Ride,
    Crash,
    China,
}
