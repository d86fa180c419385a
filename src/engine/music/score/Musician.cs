namespace Skarnholt.Engine;

/// <summary>The members of the band.</summary>
internal enum Musician
{
    Left,
    Right,
    Bass,
    Drums,
    Lead,
    Twin,
    Clean,
    Choir,
}
