namespace Skarnholt.TestPlayer;

/// <summary>The kinds of things in a level that stay where they are.</summary>
internal enum Stuff
{
    Solid,

    /// <summary>As solid to the warrior, but the hammer flies through it.</summary>
    Screen,
    Platform,
    Hazard,
    Goal,
}
