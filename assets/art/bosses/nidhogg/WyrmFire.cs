/*
 * Paints the serpent's fire in its four states. Gathering and Blast paint onto the head's pen at
 * the mouth, where the fire points right; Flight and Explosion make drawings of their own. Nothing
 * is kept between frames, so heat, size, phase or t alone decides each picture.
 */
namespace Skarnholt.Baker;

/// <summary>Nidhogg's fire: gathering in his jaws, leaving them, flying and bursting.</summary>
internal static class WyrmFire
{
    private static readonly Ramp Fire = Palette.Fire;
    private static readonly Ramp Smoke = new(0x2c1c30, 0x54384c, 0x8c5c58);

    /// <summary>It flies left. The pivot is the middle of the ball, which has a radius of 14.</summary>
    public static Drawing Flight(float phase) => Pen.Draw(84, pen =>
    {
        pen.Fill(Shape.Disc(0, 0, 20), Fire.Mid.Faded(0.22f));
        // The quarter turn lays the flames on their side, so they trail to the right of a ball
        // that flies left.
        using (pen.At(0, 0, 90))
        {
            Flames.Paint(pen, 32, 52, phase, Fire);
        }

        pen.Part(Shape.Disc(0, 0, 14) + "M0 -14 L26 -5 L16 0 L28 6 L0 14 Z", Fire, Finish.Glow);
        pen.Fill(Shape.Oval(-3, 0, 7 + Motion.Wave(phase), 7), Palette.White);
    });

    public static Drawing Explosion(float t) => Pen.Draw(72, pen =>
    {
        for (var i = 0; i < 11; i++)
        {
            // Steps of 137 degrees scatter the puffs around the circle without lining them up.
            var way = new Vector2(1, 0).Turned(i * 137);
            // The square root throws the puffs out fast and then slows them: before the hash
            // scales it, the distance is 25 at t = 0.25 and 40 at 1. The last term lifts them,
            // mostly late.
            var puff = way * (10 + 30 * MathF.Sqrt(t)) * (0.5f + 0.5f * Noise.Hash(i)) - new Vector2(0, 12 * t * t);
            // Each puff turns to smoke at its own moment, so the fire goes out in patches.
            var cooled = t > 0.45f + 0.4f * Noise.Hash(i, 1);
            var ball = Shape.Disc(puff.X, puff.Y, 2 + 14 * Radiance.Swell(0.25f + 0.72f * t));
            pen.Part(ball, cooled ? Smoke : Fire, cooled ? Finish.Matte : Finish.Glow, outlined: false);
            pen.Fill(Shape.Limb(way * (20 + 42 * t), way * (30 + 34 * t), 0.7f, 2 - t), Fire.Light);
        }

        if (t < 0.35f)
        {
            Radiance.Blaze(pen, Fire, width => Radiance.Star(10, 18 * width, (38 + 50 * t) * width, 0.6f));
        }
    });

    /// <summary>A growing ball, with sparks drawn in to it from ahead.</summary>
    public static void Gathering(Pen pen, float heat)
    {
        if (heat < 0.3f)
        {
            return;
        }

        pen.Fill(Shape.Disc(6, 0, 28 * heat), Fire.Mid.Faded(0.25f));
        pen.Part(Shape.Disc(6, 0, 14 * heat), Fire, Finish.Glow);
        for (var i = 0; i < 7; i++)
        {
            // Heat serves as the clock: as it rises, each spark moves in from 62 to 22 pixels and
            // then starts again. A wind-up step of 1/9 moves it about 11 pixels.
            var spark = new Vector2(62 - 40 * ((heat * 2.5f + Noise.Hash(i)) % 1), 0).Turned(20 * i - 60);
            pen.Fill(Shape.Limb(spark, spark * 1.2f, 1.5f, 0.6f), Fire.Light);
        }
    }

    public static void Blast(Pen pen, float size)
    {
        if (size > 0)
        {
            using (pen.At(-14, 0, 90))
            {
                Flames.Paint(pen, 40 * size, 60 * size, size, Fire);
            }
        }
    }
}
