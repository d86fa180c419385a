namespace Skarnholt.TestPlayer;

/// <summary>The kinds of things in a level that stay where they are.</summary>
internal enum Stuff
{
    Solid,
    Platform,
    Hazard,
    Goal,
}
