using System.Text.Json;

namespace Skarnholt.Game;

/// <summary>A contest as its site describes it. The members' names are the keys of the JSON.</summary>
public sealed class WPContestInfo
{
    /// <summary>Levels 1 to this have a scene of their own, in which a contest can be run.</summary>
    public const int LastLevel = 7;

    public int sYear { get; init; }

    public int sMonth { get; init; }

    public int sDay { get; init; }

    public int eYear { get; init; }

    public int eMonth { get; init; }

    public int eDay { get; init; }

    /// <summary>Tells this contest's stored and posted times from those of others.</summary>
    public string ID { get; init; } = "";

    /// <summary>The last rank of the first reward tier.</summary>
    public int firstPlacesCount { get; init; }

    /// <summary>The last rank of the second tier; 0 or less if there is none.</summary>
    public int secondPlacesCount { get; init; }

    /// <summary>The last rank of the third tier; 0 or less if there is none.</summary>
    public int thirdPlacesCount { get; init; }

    /// <summary>The id of the level to race.</summary>
    public int levelIndex { get; init; }

    /// <exception cref="FormatException">The text is not the record of a contest that could be run.</exception>
    public static WPContestInfo Parse(string json)
    {
        var record = Deserialize(json) ?? throw new FormatException("it is empty");
        SiteDate.Of(record.sYear, record.sMonth, record.sDay);
        SiteDate.Of(record.eYear, record.eMonth, record.eDay);
        if (string.IsNullOrWhiteSpace(record.ID))
        {
            throw new FormatException($"it has no {nameof(ID)}");
        }

        return record.levelIndex is >= 1 and <= LastLevel
            ? record
            : throw new FormatException($"{nameof(levelIndex)} {record.levelIndex} is not a contest level");
    }

    public DateTime GetStartTime() => SiteDate.Of(sYear, sMonth, sDay);

    /// <summary>The midnight that begins the last day.</summary>
    public DateTime GetEndTime() => SiteDate.Of(eYear, eMonth, eDay);

    private static WPContestInfo? Deserialize(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<WPContestInfo>(json);
        }
        catch (JsonException mistake)
        {
            throw new FormatException(mistake.Message, mistake);
        }
    }
}
