namespace Skarnholt.Baker;

/// <summary>What a face shows.</summary>
internal enum Mood
{
    Grim,
    Roaring,
    Pained,
    Afraid,
    Dead,
}
