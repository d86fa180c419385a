namespace Skarnholt.Engine;

/// <summary>The one source of chance. The same seed and the same input give the same run.</summary>
public static class Dice
{
    private static Random random = new(0);

    static Dice() => FreshStart.Register(() => Seed(0));

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    public static float Between(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>Uniform in [min, end).</summary>
    public static int Integer(int min, int end) => random.Next(min, end);

    public static Vector2 InUnitDisc() => new Vector2(MathF.Sqrt(Value), 0).Turned(Between(0, 360));
}
