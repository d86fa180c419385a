namespace Skarnholt.Baker;

/// <summary>The outlines of the game's name: barbed runes on dagger points, between two long fangs.</summary>
internal static class LogoLetters
{
    private const float HalfWidth = 180;
    private const float Stretch = 1.05f;

    /// <summary>How much taller the letters stand at the ends than in the middle.</summary>
    private const float Flare = 0.24f;

    /// <summary>Centred on the origin, from which the letters hang.</summary>
    public static Shape Word()
    {
        var (word, left) = (Shape.Box(0, 0, 0, 0), -HalfWidth);
        foreach (var (outline, advance) in Letters())
        {
            word += outline.Warped(point => Arched(point + new Vector2(left, 0)));
            left += advance;
        }

        return word;
    }

    private static Vector2 Arched(Vector2 point) =>
        new(point.X * Stretch, point.Y * (0.92f + Flare * MathF.Pow(point.X / HalfWidth, 2)));

    // A hole runs against the clock.
    private static (Shape Outline, float Advance)[] Letters() =>
    [
        ("M19 -20 L44 3 L35 19 L21 1 L12 10 V14 L42 37 V56 L15 102 L-7 55 L3 42 L18 65 L29 52 V46 L-1 22 V5 Z", 48),
        (Stem(0) + "M9 26 L24 5 L22 0 L38 -4 L20 29 L38 66 L23 57 L9 35 Z", 40),
        ("M17 -8 L34 12 V54 L29 68 L23 54 V41 L11 46 V54 L5 68 L0 54 V12 Z M17 8 L11 17 V35 L23 30 V17 Z", 39),
        (Stem(0) + "M8 1 L17 -5 L36 15 L21 32 L38 66 L23 57 L9 36 Z" - "M11 11 L15 8 L23 16 L11 28 Z", 41),
        (Stem(0) + Stem(25) + "M2 6 L11 2 L33 42 L27 56 Z", 42),
        (Stem(0) + Stem(23) + "M9 21 L25 28 V39 L9 32 Z", 38),
        ("M18 -8 L36 13 V45 L18 68 L0 45 V13 Z M18 9 L11 18 V41 L18 51 L25 41 V18 Z", 41),
        ("M-3 -1 L11 5 V48 H21 L32 39 L28 59 H-3 L0 53 V9 Z", 26),
        ("M-20 -22 L-4 -14 H36 L51 -22 L43 10 L37 -2 H25 V68 L18 102 L11 68 V-2 H-1 L-5 4 Z", 0),
    ];

    private static Shape Stem(int x) => $"M{x - 3} -5 l14 7 v52 l-5.5 14 l-5.5 -14 v-48 Z";
}
