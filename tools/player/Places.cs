namespace Skarnholt.TestPlayer;

/// <summary>How a place is written in reports.</summary>
public static class Places
{
    public static string Told(this Vector2 place) => FormattableString.Invariant($"x={place.X:0.0} y={place.Y:0.0}");
}
