namespace Skarnholt.Baker;

/// <summary>The streak that a fast blow leaves in the air, which carries the eye from frame to frame.</summary>
internal static class Smear
{
    private const int Stations = 16;
    private const float Opacity = 0.8f;

    /// <summary>An arc about the origin that swells toward its end. Angles run clockwise from straight ahead.</summary>
    public static void Arc(Pen pen, float radius, float from, float to, float width, Color32 color)
    {
        Vector2[] arc =
        [
            .. Enumerable.Range(0, Stations)
                .Select(i => new Vector2(radius, 0).Turned(float.Lerp(from, to, i / (Stations - 1f)))),
        ];
        pen.Fill(Shape.Ribbon(arc, t => width / 2 * Motion.Wave(t * t * 0.42f)), color.Faded(Opacity));
    }
}
