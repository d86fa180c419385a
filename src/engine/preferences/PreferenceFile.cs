using System.Text.Json;

namespace Skarnholt.Engine;

/// <summary>
/// <c>preferences.json</c> and the good copy before it. Wherever a write is cut short, one of the two holds the last
/// finished save.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string unfinished = Path.Combine(folder, "preferences.tmp");
    private readonly Queue<string> damaged = [];

    /// <summary>Loading found the file damaged or gone, so a write is due even without a change.</summary>
    public bool NeedsRepair { get; private set; }

    public Dictionary<string, object> Load()
    {
        if (Read(current) is { } entries)
        {
            return entries;
        }

        var recovered = Read(previous);
        if (recovered is not null)
        {
            Log.Warning($"Progress and settings are restored from {previous}");
        }

        NeedsRepair = recovered is not null || damaged.Count > 0;
        return recovered ?? [];
    }

    public void Write(IEnumerable<KeyValuePair<string, object>> entries)
    {
        Directory.CreateDirectory(folder);
        SetDamagedAside();
        using (var stream = File.Create(unfinished))
        {
            PreferenceJson.Write(stream, entries);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(current))
        {
            File.Replace(unfinished, current, previous);
        }
        else
        {
            File.Move(unfinished, current);
        }

        NeedsRepair = false;
    }

    private Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var stream = File.OpenRead(path);
            return PreferenceJson.Read(stream);
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFault())
        {
            Log.Warning($"{path} is damaged and will be set aside: {exception.Message}");
            damaged.Enqueue(path);
            return null;
        }
    }

    // Its owner may yet mend it by hand, so nothing is written until it is out of the way.
    private void SetDamagedAside()
    {
        while (damaged.TryPeek(out var path))
        {
            if (File.Exists(path))
            {
                File.Move(path, UnusedNameForDamaged());
            }

            damaged.Dequeue();
        }
    }

    private string UnusedNameForDamaged() =>
        Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(path => !Path.Exists(path));
}
