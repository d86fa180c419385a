namespace Skarnholt.Engine;

/// <summary>
/// The player's progress and settings: whole numbers and texts by key. They live in memory only, until the host
/// calls <see cref="Open"/>; from then on each change reaches the disk within a second.
/// </summary>
public static class Preferences
{
    private static PreferenceValues values = new([]);
    private static PreferenceWriter? writer;

    static Preferences() => FreshStart.Register(() =>
    {
        Detach();
        values = new PreferenceValues([]);
    });

    /// <summary>A missing key, or one that holds something else, reads as the default.</summary>
    public static int GetInt(string key, int defaultValue = 0) => values.Get(key) as int? ?? defaultValue;

    /// <inheritdoc cref="GetInt"/>
    public static string GetString(string key, string defaultValue = "") => values.Get(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => values.Set(key, value);

    public static void SetString(string key, string value) => values.Set(key, value);

    public static bool HasKey(string key) => values.Get(key) is not null;

    public static void DeleteAll() => values.Clear();

    /// <summary>Returns once every change so far is on the disk, or has failed to get there.</summary>
    public static void Save() => writer?.SaveChanges();

    /// <summary>Takes the values from a folder's <c>preferences.json</c>, and keeps that file up to date.</summary>
    public static void Open(string folder)
    {
        Close();
        var file = new PreferenceFile(folder);
        values = new PreferenceValues(file.Load());
        writer = new PreferenceWriter(values, file);
    }

    /// <summary>Saves and lets go of the file. The values stay in memory.</summary>
    public static void Close()
    {
        Save();
        Detach();
    }

    private static void Detach()
    {
        writer?.Dispose();
        writer = null;
    }
}
