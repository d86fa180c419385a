namespace Skarnholt.Engine;

/// <summary>The preferences in memory, shared by the game's thread and the writer's.</summary>
internal sealed class PreferenceValues(Dictionary<string, object> byKey)
{
    // Never held while the disk is busy, so a frame does not wait for it.
    private readonly Lock gate = new();
    private long changes;

    /// <summary>How many changes there have been.</summary>
    public long Version => Interlocked.Read(ref changes);

    public object? Get(string key)
    {
        lock (gate)
        {
            return byKey.GetValueOrDefault(key);
        }
    }

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        lock (gate)
        {
            if (byKey.GetValueOrDefault(key) is not T known || !known.Equals(value))
            {
                byKey[key] = value;
                changes++;
            }
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            byKey.Clear();
            changes++;
        }
    }

    public (KeyValuePair<string, object>[] Entries, long Version) Snapshot()
    {
        lock (gate)
        {
            return ([.. byKey], changes);
        }
    }
}
