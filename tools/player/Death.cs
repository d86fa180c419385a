namespace Skarnholt.TestPlayer;

/// <summary>Where the warrior died, and what killed him: an enemy, a boss, a projectile, spikes, a pit.</summary>
public sealed record Death(float X, float Y, string Cause)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public Vector2 Place => new(X, Y);

    public override string ToString() => $"{Place.Told()} by {Cause}";
}
