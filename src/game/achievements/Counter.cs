namespace Skarnholt.Game;

/// <summary>How often something has happened: in this level, and in the player's lifetime.</summary>
/// <param name="key">The preference that keeps the lifetime count.</param>
public sealed class Counter(string key)
{
    public int ThisLevel { get; private set; }

    public int Total { get; private set; }

    // A stored count may be anything, and must not wrap round.
    internal void Add() => (ThisLevel, Total) = (ThisLevel + 1, Total == int.MaxValue ? Total : Total + 1);

    internal bool EitherIsMultipleOf(int step) => ThisLevel % step == 0 || Total % step == 0;

    internal void ResetLevel() => ThisLevel = 0;

    internal void Load()
    {
        Total = Math.Max(Preferences.GetInt(key), 0);
        Save();
    }

    internal void Save() => Preferences.SetInt(key, Total);

    internal void Erase()
    {
        (ThisLevel, Total) = (0, 0);
        Save();
    }
}
