namespace Skarnholt.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Information,
    Warning,
    Error,
}
