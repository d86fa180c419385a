namespace Skarnholt.Game;

/// <summary>Shakes the screen, in a scene that has a <see cref="Screenshake"/>.</summary>
public static class Shaking
{
    public static void Screen(float seconds, float strength)
    {
        if (Screenshake.INSTANCE.IfAlive() is { } shaker)
        {
            shaker.StartShake(shaker.Owner, seconds, strength, false);
        }
    }
}
