namespace Skarnholt.Content;

/// <summary>The three stars of every level, in one file a chapter. A level's stars ask for different play.</summary>
internal static partial class Stars
{
    public static Achievement[] Make() => [.. Midgard(), .. Muspelheim(), .. Niflheim(), .. Helheim()];

    /// <summary>A star is saved by its level and place, so its goal and texts can be tuned freely.</summary>
    private static Achievement[] OfLevel(int id, params Achievement[] stars)
    {
        foreach (var (place, star) in stars.Index())
        {
            (star.isStarAchievement, star.isLevelSpecific, star.Level) = (true, true, (Achievement.specificLevel)id);
            (star.SAVECODE, star.fireworkAmount) = ($"star.{id}.{place + 1}", Achievement.fireworkSize.Medium);
        }

        return stars;
    }
}
