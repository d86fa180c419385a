namespace Skarnholt.Game;

/// <summary>Where the game's online services are. An empty member turns its feature off.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "settings.json";

    private static ServiceSettings? current;

    static ServiceSettings() => FreshStart.Register(() => current = null);

    /// <summary>Read on first use: the file beside the program, and over it the one in the data folder.</summary>
    public static ServiceSettings Current
    {
        get => current ??= Read(AppContext.BaseDirectory, App.DataFolder);
        set => current = value;
    }

    public string ContestDatePageUrl { get; init; } = "";

    public string ContestJsonUrl { get; init; } = "";

    /// <summary>Where a contest time is posted.</summary>
    public string BASE_URL { get; init; } = "";

    public string ScoreCipherKey { get; init; } = "";

    public string ScoreCipherIv { get; init; } = "";

    /// <summary>The download link that ends a shared text.</summary>
    public string ShareLinkUrl { get; init; } = "";

    /// <summary>The game's identifier in the Android store.</summary>
    public string GoogleLink { get; init; } = "";

    /// <summary>The game's identifier in the iOS store.</summary>
    public string AppleLink { get; init; } = "";

    /// <summary>The page that a desktop opens in place of a phone's store.</summary>
    public string StorePageUrl { get; init; } = "";

    public bool HasContests =>
        ContestDatePageUrl != "" && ContestJsonUrl != "" && ScoreCipherKey != "" && ScoreCipherIv != "";

    /// <summary>Reads each folder's file, if it has one. A later file overrides an earlier, member by member.</summary>
    public static ServiceSettings Read(params IEnumerable<string> folders) => folders
        .Where(folder => folder != "")
        .Select(folder => Path.Combine(folder, FileName))
        .Where(File.Exists)
        .Aggregate(new ServiceSettings(), SettingsFile.ReadOver);

    // A record's own text lists every member, and the key must never reach a log.
    public override string ToString() => nameof(ServiceSettings);
}
