namespace Skarnholt.Game;

/// <summary>Three levels and their songs.</summary>
public class ChapterData
{
    public const int LevelCount = 3;

    /// <summary>As the menu shows it.</summary>
    public required string Name { get; init; }

    public Sprite? Image { get; init; }

    public required Level[] Levels { get; init; }

    /// <summary>One for each level, in the same order.</summary>
    public required AudioClip[] Songs { get; init; }
}
