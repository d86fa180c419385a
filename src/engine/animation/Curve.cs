namespace Skarnholt.Engine;

/// <summary>A smooth function through keys. It is level before the first key and after the last.</summary>
public sealed class Curve
{
    /// <summary>Enough to find the highest point between two keys to well within a pixel.</summary>
    private const int SamplesBetweenKeys = 32;

    private readonly Key[] keys;

    public Curve(params Key[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.OrderBy(key => key.Time)];
        Largest = FindLargest(this.keys);
    }

    /// <summary>The highest value, where the keys' slopes may carry it above them all.</summary>
    public float Largest { get; }

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Eases from each value to the next, at even times from 0 to 1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) => new Key(i / Math.Max(values.Length - 1f, 1), value))]);

    /// <summary>A copy in which one key lies at another time, with the same value and slope.</summary>
    public Curve WithKeyMoved(int index, float time) =>
        new([.. keys.Select((key, i) => i == index ? key with { Time = time } : key)]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Hermite(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float FindLargest(Key[] keys)
    {
        var largest = keys.Max(key => key.Value);
        for (var k = 1; k < keys.Length; k++)
        {
            var (from, to) = (keys[k - 1], keys[k]);
            for (var i = 1; i < SamplesBetweenKeys && from.Time < to.Time; i++)
            {
                var time = float.Lerp(from.Time, to.Time, (float)i / SamplesBetweenKeys);
                largest = Math.Max(largest, Hermite(from, to, time));
            }
        }

        return largest;
    }

    private static float Hermite(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var eased = float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        return eased + span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
    }

    /// <summary>A point that the curve passes through, and how steeply.</summary>
    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
