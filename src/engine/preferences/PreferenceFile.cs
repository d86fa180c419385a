using System.Text.Json;

namespace Skarnholt.Engine;

/// <summary>
/// <c>preferences.json</c> and the good copy before it. Wherever a write is cut short, one of the two holds the last
/// finished save. A file that reads well but has lost or changed what the good copy holds does not take that copy's
/// place until the values written over it hold all that the copy does.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    /// <summary>Far above any save of this game's. Beyond it a file is no save, whatever it holds.</summary>
    private const long MostBytes = 1 << 22;

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string unfinished = Path.Combine(folder, "preferences.tmp");
    private readonly Queue<string> damaged = [];

    /// <summary>What the good copy holds, while the current file has not shown that it holds as much.</summary>
    private Dictionary<string, object>? unmatched;

    /// <summary>Loading found the file damaged or gone, so a write is due even without a change.</summary>
    public bool NeedsRepair { get; private set; }

    public Dictionary<string, object> Load()
    {
        if (Read(current) is { } entries)
        {
            unmatched = File.Exists(previous) && Read(previous, quietly: true) is { } good && !Covers(entries, good)
                ? good
                : null;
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

        unmatched = unmatched is not null && Covers(entries, unmatched) ? null : unmatched;
        if (File.Exists(current) && unmatched is null)
        {
            File.Replace(unfinished, current, previous);
        }
        else
        {
            File.Move(unfinished, current, overwrite: true);
        }

        NeedsRepair = false;
    }

    /// <summary>Whether every value of the good copy is there, of the same kind.</summary>
    private static bool Covers(IEnumerable<KeyValuePair<string, object>> entries, Dictionary<string, object> good)
    {
        var byKey = entries.ToDictionary();
        return good.All(entry =>
            byKey.TryGetValue(entry.Key, out var value) && value.GetType() == entry.Value.GetType());
    }

    /// <param name="quietly">A damaged file is left where it is, and unsaid.</param>
    private Dictionary<string, object>? Read(string path, bool quietly = false)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return PreferenceJson.Read(new MemoryStream(BytesOf(path)));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFault())
        {
            if (!quietly)
            {
                Log.Warning($"{path} is damaged and will be set aside: {exception.Message}");
                damaged.Enqueue(path);
            }

            return null;
        }
    }

    /// <summary>
    /// Only a file that holds bytes is opened: a pipe would wait for a writer, and a device would never end. Both have
    /// no length, as an empty file has, and so are no save either.
    /// </summary>
    /// <exception cref="IOException">It is no file of a save's size.</exception>
    private static byte[] BytesOf(string path)
    {
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        if (target is not FileInfo { Exists: true, Length: > 0 and <= MostBytes } file)
        {
            throw new IOException("it is empty, too large, or no plain file");
        }

        // One byte more than it holds, to tell whether it grew while it was read.
        using var stream = File.OpenRead(path);
        var bytes = new byte[file.Length + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length < bytes.Length ? bytes[..length] : throw new IOException("it grew while it was read");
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
