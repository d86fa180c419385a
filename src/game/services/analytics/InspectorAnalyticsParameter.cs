namespace Skarnholt.Game;

/// <summary>
/// An analytics parameter as a scene sets it up: a slot for each kind of value, and which one counts.
/// </summary>
public sealed class InspectorAnalyticsParameter
{
    /// <summary>The kinds of value that can be sent.</summary>
    public enum ObjectType
    {
        Int,
        Bool,
        Double,
        String,
    }

    public string parameterName { get; set; } = "";

    public ObjectType _type { get; set; }

    public string _string { get; set; } = "";

    public int _int { get; set; }

    public bool _bool { get; set; }

    public double _double { get; set; }

    private object? Chosen => _type switch
    {
        ObjectType.Int => _int,
        ObjectType.Bool => _bool,
        ObjectType.Double => _double,
        ObjectType.String => _string,
        _ => null,
    };

    public static explicit operator AnalyticParameter(InspectorAnalyticsParameter record) =>
        new(record.parameterName, record.Chosen);

    public object GetParameter()
    {
        if (Chosen is { } value)
        {
            return value;
        }

        Log.Error("ERROR!");
        return _int;
    }
}
