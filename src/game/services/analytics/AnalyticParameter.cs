namespace Skarnholt.Game;

/// <summary>A named value that goes with an analytics event.</summary>
public readonly struct AnalyticParameter(string _parameterName, object? _parameter)
{
    internal const string InvalidLine = "parameter was not int, double, string or boolean";

    public string parameterName { get; } = _parameterName;

    public object? parameter { get; } = _parameter;

    /// <summary>Whether the value is of a kind that can be sent.</summary>
    public bool Legitimize() => parameter is int or string or bool or double;
}
