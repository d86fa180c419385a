namespace Skarnholt.Engine;

/// <summary>How a note is played.</summary>
[Flags]
internal enum Stroke
{
    Open = 0,
    PalmMuted = 1,

    /// <summary>With its fifth and its octave.</summary>
    PowerChord = 2,

    /// <summary>Bent up from a tone below.</summary>
    Bent = 4,
    Accented = 8,
    Soft = 16,
}
