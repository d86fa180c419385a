namespace Skarnholt.TestPlayer;

/// <summary>Something that moves on its own, and is expected to carry on as it is going.</summary>
/// <param name="Health">Of the enemy that it is or belongs to.</param>
/// <param name="Damage">What touching it costs.</param>
/// <param name="Ahead">How far it goes before a turn sends it back.</param>
/// <param name="Behind">How far back it then goes, past where it is now, before a turn sends it on again.</param>
internal readonly record struct Mover(
    Rect Box, Vector2 Velocity, float Gravity, CharacterHP? Health, int Damage = 0,
    float Ahead = float.PositiveInfinity, float Behind = float.PositiveInfinity)
{
    public Rect BoxAfter(float seconds) => Box with
    {
        X = Box.X + Math.Sign(Velocity.X) * Along(Math.Abs(Velocity.X) * seconds),
        Y = Box.Y + (Velocity.Y + Gravity * seconds / 2) * seconds,
    };

    /// <summary>Where it is on its way, after walking so far and turning at each end of its beat.</summary>
    private float Along(float walked)
    {
        if (walked <= Ahead)
        {
            return walked;
        }

        if (float.IsPositiveInfinity(Behind))
        {
            return 2 * Ahead - walked;
        }

        var width = Ahead + Behind;
        return width - Math.Abs(width - (walked + Behind) % (2 * width)) - Behind;
    }
}
