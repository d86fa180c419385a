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

    /// <summary>Every address that a contest needs is set: its date, its record and the form for entries.</summary>
    public bool HasContests =>
        ContestAddresses.All(address => address.Value != "") && ScoreCipherKey != "" && ScoreCipherIv != "";

    private IEnumerable<(string Name, string Value)> ContestAddresses =>
    [
        (nameof(ContestDatePageUrl), ContestDatePageUrl),
        (nameof(ContestJsonUrl), ContestJsonUrl),
        (nameof(BASE_URL), BASE_URL),
    ];

    /// <summary>Reads each folder's file, if it has one. A later file overrides an earlier, member by member.</summary>
    public static ServiceSettings Read(params IEnumerable<string> folders)
    {
        var refused = new HashSet<string>();
        var settings = folders
            .Where(folder => folder != "")
            .Select(folder => Path.Combine(folder, FileName))
            .Where(File.Exists)
            .Aggregate(new ServiceSettings(), (sofar, path) => SettingsFile.ReadOver(sofar, path, refused));
        settings.NameMissingContestAddresses(refused);
        return settings;
    }

    // Settings that name no contest site at all simply hold none, and a refused value has had its line already.
    private void NameMissingContestAddresses(HashSet<string> refused)
    {
        if (ContestAddresses.All(address => address.Value == ""))
        {
            return;
        }

        foreach (var (name, value) in ContestAddresses)
        {
            if (value == "" && !refused.Contains(name))
            {
                Log.Warning($"{name} is not set, so there is no contest");
            }
        }
    }

    // A record's own text lists every member, and the key must never reach a log.
    public override string ToString() => nameof(ServiceSettings);
}
