namespace Skarnholt.Game.NewWorld;

/// <summary>The record of a pre-built level, which brings its own music.</summary>
public sealed class LevelData : Level
{
    public AudioClip? song { get; init; }

    public override string ToString() => LevelName;
}
