namespace Skarnholt.TestPlayer;

/// <summary>Something that moves on its own, and is expected to carry on as it is going.</summary>
/// <param name="Health">Of the enemy that it is or belongs to.</param>
/// <param name="Damage">What touching it costs.</param>
internal readonly record struct Mover(Rect Box, Vector2 Velocity, float Gravity, CharacterHP? Health, int Damage = 0)
{
    public Rect BoxAfter(float seconds) => Box with
    {
        X = Box.X + Velocity.X * seconds,
        Y = Box.Y + (Velocity.Y + Gravity * seconds / 2) * seconds,
    };
}
