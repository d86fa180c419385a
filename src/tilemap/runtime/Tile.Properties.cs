/*
 * Sets, reads and removes the properties of single cells. Each method checks its arguments first
 * and then passes the work to the layer's MapData, so a refused call changes nothing in the map.
 */
namespace Tesselvane;

// A cell's property holds a number, a text and an object; the type asked for picks one of them.
public static partial class Tile
{
    private const string PropertyTypes = $"float, string, or {nameof(SceneObject)}";

    public static void SetProperty<T>(Int2 p, T value) => SetProperty(p, 0, value);

    public static void SetProperty<T>(Int2 p, int layer, T value)
    {
        if (CheckParams(p, layer) && CheckPropertyType<T>($"SetProperty: value must be of type {PropertyTypes}"))
        {
            MapOf(layer).SetProperty(p, value);
        }
    }

    public static T? GetProperty<T>(Int2 p, int layer = 0)
    {
        if (!CheckParams(p, layer) || !CheckPropertyType<T>($"GetProperty: type must be {PropertyTypes}"))
        {
            return default;
        }

        // Keeps a missing property apart from a stored default: GetProperty<float> returns 0 for
        // both, but only the missing one logs an error.
        if (!MapOf(layer).HasProperty(p))
        {
            Log.Error($"GetProperty: position {p} in layer {layer} has no PropertyInfo");
            return default;
        }

        return MapOf(layer).GetProperty<T>(p);
    }

    public static void RemoveProperties(Int2 p, int layer = 0)
    {
        if (CheckParams(p, layer))
        {
            MapOf(layer).SetHasProperty(p, false);
        }
    }

    /// <summary>
    /// The match is on the exact type, without conversion: SetProperty(p, 5) infers int, not float,
    /// so a whole number must be written as 5f.
    /// </summary>
    private static bool CheckPropertyType<T>(string complaint) =>
        typeof(T) == typeof(float) || typeof(T) == typeof(string) || MapData.IsObjectType<T>() || Refuse(complaint);
}
