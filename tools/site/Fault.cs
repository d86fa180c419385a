namespace Skarnholt.Site;

/// <summary>The ways in which a page can be made to go wrong.</summary>
public enum Fault
{
    None,

    /// <summary>Answers with status 500.</summary>
    Error,

    /// <summary>Breaks off in the middle of its answer.</summary>
    CutShort,

    /// <summary>Never answers.</summary>
    Silent,

    /// <summary>Answers with megabytes.</summary>
    Flood,
}
