namespace Skarnholt.Baker;

/// <summary>The bushy tail of wolves and their kin.</summary>
internal static class BeastTail
{
    /// <summary>Thin at the root and pointed at the tip, with tufts along both edges.</summary>
    public static Shape Brush(Vector2[] spine, float halfWidth)
    {
        var brush = Shape.Ribbon(spine, t => 1.5f * (1 - t) + halfWidth * Motion.Wave(t / 2));
        for (var i = 2; i < spine.Length - 3; i++)
        {
            var aside = (spine[i + 1] - spine[i]).Direction().Turned(i % 2 == 0 ? -90 : 90) * (halfWidth + 2.2f);
            brush += Shape.Polygon(spine[i - 1] + aside * 0.4f, spine[i + 2] + aside, spine[i + 1]);
        }

        return brush;
    }
}
