namespace Skarnholt.TestPlayer;

/// <summary>What the fingers can do to steer.</summary>
internal enum Input
{
    Jump,
    LetGo,
    Turn,
}
