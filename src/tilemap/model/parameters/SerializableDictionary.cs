using System.Text.Json;

namespace Tesselvane;

/// <summary>A dictionary that is stored as two lists, matched by position.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    /// <summary>Reads the members "keys" and "values" of a JSON object and ignores any others.</summary>
    public static SerializableDictionary<TKey, TValue> FromJson(string json)
    {
        var stored = JsonSerializer.Deserialize<StoredLists>(json)
            ?? throw new JsonException("The text is not a JSON object.");
        var dictionary = new SerializableDictionary<TKey, TValue>
        {
            keys = stored.keys ?? [],
            values = stored.values ?? [],
        };
        dictionary.OnAfterDeserialize();
        return dictionary;
    }

    /// <summary>Fills the lists from the dictionary.</summary>
    public void OnBeforeSerialize()
    {
        keys = [.. Keys];
        values = [.. Values];
    }

    /// <summary>Rebuilds the dictionary from the lists. Spare values are ignored.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        if (values.Count < keys.Count)
        {
            throw new JsonException($"There are {keys.Count} keys but only {values.Count} values.");
        }

        foreach (var (key, value) in keys.Zip(values))
        {
            if (key is null || !TryAdd(key, value))
            {
                throw new JsonException($"The key \"{key}\" is null or occurs twice.");
            }
        }
    }

    private sealed record StoredLists(List<TKey>? keys, List<TValue>? values);
}
