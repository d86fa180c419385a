namespace Tesselvane;

/// <summary>
/// Counts that no real file comes near, each checked as soon as it is read, so that a file beyond one is refused
/// before anything is made for it. With the bound on a file's length they bound what reading one can cost.
/// </summary>
internal static class FileLimits
{
    public const int MostLayers = 1024;

    public static Allowance Layers() => new(MostLayers, "A file can have at most {0} layers");

    /// <summary>One for each layer.</summary>
    public static Allowance SortingLayers() => new(MostLayers, "A file can have at most {0} sorting layers");

    public static Allowance LightStyles() => new(65_536, "A file can have at most {0} light styles");

    /// <summary>In all the maps of a file.</summary>
    public static Allowance Properties() => new(262_144, "A file can have at most {0} properties");

    /// <inheritdoc cref="Properties"/>
    public static Allowance Lights() => new(65_536, "A file can have at most {0} placed lights");

    /// <summary>Stamps are blocks of cells put down as a whole: one wider than a screen is no stamp.</summary>
    public static Allowance StampSide() => new(1024, "A stamp can be at most {0} cells on a side");

    /// <summary>Over all the sets of one kind of group.</summary>
    public static Allowance SetsOf(string groups) => new(1024, $"A file can have at most {{0}} sets of {groups}");

    /// <inheritdoc cref="SetsOf"/>
    public static Allowance GroupsOf(string groups) => new(65_536, $"A file can have at most {{0}} {groups}");

    /// <inheritdoc cref="SetsOf"/>
    public static Allowance TilesIn(string groups) => new(1_048_576, $"A file can have at most {{0}} tiles in {groups}");
}
