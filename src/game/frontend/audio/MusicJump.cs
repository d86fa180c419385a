namespace Skarnholt.Game;

/// <summary>A cue that a scene may bind at the middle of its song. The music plays on unchanged.</summary>
public sealed class MusicJump : Component
{
    public static void MoveHalfWay() { }
}
