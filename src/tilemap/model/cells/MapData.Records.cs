namespace Tesselvane;

// What only a few cells have: property records and placed lights. The getters hand out copies.
public sealed partial class MapData
{
    public bool HasProperty(Int2 p) => propertyDictionary.ContainsKey(p);

    /// <summary>Adds a default record unless the cell has one, or removes the cell's record.</summary>
    public void SetHasProperty(Int2 p, bool active)
    {
        if (!active)
        {
            propertyDictionary.Remove(p);
        }
        else if (!HasProperty(p))
        {
            propertyDictionary[p] = new PropertyInfo();
        }
    }

    public PropertyInfo? GetPropertyInfo(Int2 p) =>
        propertyDictionary.TryGetValue(p, out var record) ? new PropertyInfo(record) : null;

    /// <summary>The type picks the field: float, string, or a template or scene object. Others store nothing.</summary>
    public void SetProperty<T>(Int2 p, T value)
    {
        SetHasProperty(p, true);
        var record = propertyDictionary[p];
        if (value is float number)
        {
            record.f = number;
        }
        else if (typeof(T) == typeof(string))
        {
            record.s = value as string;
        }
        else if (IsObjectType<T>())
        {
            record.go = value;
        }
    }

    /// <summary>The type picks the field, as in <see cref="SetProperty"/>. The cell must have a record.</summary>
    public T? GetProperty<T>(Int2 p)
    {
        var record = propertyDictionary[p];
        if (typeof(T) == typeof(float))
        {
            return (T)(object)record.f;
        }

        if (typeof(T) == typeof(string))
        {
            return (T?)(object?)record.s;
        }

        return IsObjectType<T>() && record.go is T placed ? placed : default;
    }

    public int GetPropertyID(Int2 p) => propertyDictionary[p].guid;

    public void SetPropertyID(Int2 p, int guid) => propertyDictionary[p].guid = guid;

    /// <summary>Keyed relative to <paramref name="p1"/>; null if the whole map has no record.</summary>
    public Dictionary<Int2, PropertyInfo>? GetPropertyDictionaryInArea(Int2 p1, Int2 p2) =>
        CopyArea(propertyDictionary, p1, p2, static record => new PropertyInfo(record));

    public bool HasLight(Int2 p) => lightRefs.ContainsKey(p);

    public Light? GetLightRef(Int2 p) => lightRefs.TryGetValue(p, out var light) ? new Light(light) : null;

    /// <summary>Keyed relative to <paramref name="p1"/>; null if the whole map has no light.</summary>
    public Dictionary<Int2, Light>? GetLightReferencesInArea(Int2 p1, Int2 p2) =>
        CopyArea(lightRefs, p1, p2, static light => new Light(light));

    internal static bool IsObjectType<T>() => typeof(T) == typeof(SceneObject) || typeof(T) == typeof(Template);

    private static Dictionary<Int2, T>? CopyArea<T>(IDictionary<Int2, T> records, Int2 p1, Int2 p2, Func<T, T> copy)
    {
        if (records.Count == 0)
        {
            return null;
        }

        var copies = new Dictionary<Int2, T>();
        foreach (var p in new CellRange(p1, p2))
        {
            if (records.TryGetValue(p, out var record))
            {
                copies[p - p1] = copy(record);
            }
        }

        return copies;
    }

    private void RemoveRecords(Int2 p)
    {
        propertyDictionary.Remove(p);
        lightRefs.Remove(p);
    }
}
