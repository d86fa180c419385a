namespace Skarnholt.TestPlayer;

/// <summary>A throw that would hit.</summary>
/// <param name="Seconds">From now until it does.</param>
internal readonly record struct Throw(CharacterHP Enemy, float Seconds, bool Kills)
{
    /// <summary>What a throw made in so many seconds would hit first, if anything.</summary>
    public static Throw? At(List<Mover> targets, Lay lay, Vector2 feet, int facing, float seconds)
    {
        Throw? first = null;
        foreach (var target in targets)
        {
            if (seconds + lay.Hammer.TimeToHit(lay.Kinematics.Terrain, feet, facing, target, seconds) is { } arrival
                && !(first?.Seconds <= arrival))
            {
                first = new Throw(target.Health!, arrival, target.Health!.CurrentHP <= lay.Hammer.Damage);
            }
        }

        return first;
    }
}
