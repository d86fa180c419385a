namespace Skarnholt.Engine;

/// <summary>One plain line for each event. The host decides where the lines go.</summary>
public static class Log
{
    static Log() => FreshStart.Register(() => Written = null);

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Information, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    internal static void Failure(Component component, Exception exception) =>
        Error($"{component.GetType().Name} on \"{component.Owner.Name}\" failed: {exception}");
}
