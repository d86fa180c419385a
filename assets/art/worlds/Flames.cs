/*
 * Paints one frame of a fire for a phase from 0 to 1, joining three lagged, tapering ribbons into
 * one glowing shape and adding a spark above them.
 */
namespace Skarnholt.Baker;

/// <summary>Fire that loops.</summary>
internal static class Flames
{
    /// <summary>Three tongues and a spark, rising from the origin.</summary>
    public static void Paint(Pen pen, float width, float height, float phase, Ramp ramp)
    {
        Shape Tongue(float x, float share, float lag)
        {
            var length = height * share * (1 + 0.16f * Motion.Wave(phase + lag));
            var trail = Motion.Trail(length, 180, 180, phase + lag, 38);
            var spine = Array.ConvertAll(trail, point => point + new Vector2(x * width, 0));
            // Widest at t 2/7, with 0.3 * width + 0.3, and down to 0.3 at the tip.
            return Shape.Ribbon(spine, t => width * 0.3f * MathF.Sin((0.3f + 0.7f * t) * MathF.PI) + 0.3f);
        }

        pen.Part(Tongue(0, 1, 0) + Tongue(-0.24f, 0.62f, 0.35f) + Tongue(0.24f, 0.7f, 0.7f), ramp, Finish.Glow);
        // Climbs from 0.9 to 1.4 of the height while its radius shrinks from 1.3 to 0.7.
        pen.Fill(Shape.Disc(width * 0.3f * Motion.Wave(phase), -height * (0.9f + 0.5f * phase), 1.3f - 0.6f * phase),
            ramp.Light);
    }
}
