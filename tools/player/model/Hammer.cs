namespace Skarnholt.TestPlayer;

/// <summary>How the chosen hammer flies.</summary>
/// <param name="Height">Above the warrior's feet.</param>
/// <param name="Seconds">Of outward flight.</param>
internal sealed record Hammer(float Height, float Radius, float Speed, float Seconds, int Damage)
{
    /// <summary>The share of the flight that is counted on.</summary>
    private const float SureShare = 0.9f;

    public float Reach => Speed * Seconds * SureShare;

    /// <summary>The seconds of flight until a throw hits; null for a miss.</summary>
    /// <param name="from">Seconds from now until the throw.</param>
    public float? TimeToHit(Terrain terrain, Vector2 feet, int facing, in Mover target, float from = 0)
    {
        var box = target.BoxAfter(from);
        var ahead = (box.Center.X - feet.X) * facing;
        var seconds = Math.Max(ahead - box.Width / 2, 0) / (Speed - target.Velocity.X * facing);
        if (ahead < 0 || seconds < 0 || seconds > Seconds * SureShare)
        {
            return null;
        }

        var (y, met) = (feet.Y + Height, target.BoxAfter(from + seconds));
        return Math.Abs(y - met.Center.Y) < met.Height / 2 + Radius / 2
            && terrain.IsClear(feet.X, feet.X + facing * Math.Max(Speed * seconds - Radius, 0), y, Radius)
            ? seconds
            : null;
    }
}
