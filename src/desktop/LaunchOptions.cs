namespace Skarnholt.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Level">The id of the level to start with; null for the first scene.</param>
internal sealed record LaunchOptions(string DataFolder, int? Level);
