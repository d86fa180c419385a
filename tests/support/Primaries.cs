namespace Skarnholt.Testing;

/// <summary>Colours by which the parts of a picture drawn in a test are told apart at a glance.</summary>
public static class Primaries
{
    public static readonly Color32 Red = new(255, 0, 0);
    public static readonly Color32 Green = new(0, 255, 0);
    public static readonly Color32 Blue = new(0, 0, 255);
}
