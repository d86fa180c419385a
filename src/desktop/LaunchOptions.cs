namespace Skarnholt.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string DataFolder);
