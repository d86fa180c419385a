namespace Skarnholt.Engine;

/// <summary>A blend through colours, whose stops are given in rising order of time.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    /// <summary>The colours at even times from 0 to 1.</summary>
    public static Gradient Through(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / Math.Max(colors.Length - 1f, 1), color))]);

    public Color Evaluate(float time)
    {
        if (time <= stops[0].Time)
        {
            return stops[0].Color;
        }

        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
            {
                return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
            }
        }

        return stops[^1].Color;
    }
}
