namespace Skarnholt.Engine;

/// <summary>What a <see cref="Filter"/> lets through.</summary>
public enum FilterShape
{
    LowPass,
    HighPass,
    BandPass,

    /// <summary>Everything, with a band raised or lowered.</summary>
    Bell,
}
