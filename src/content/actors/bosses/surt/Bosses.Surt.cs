namespace Skarnholt.Content;

public static partial class Bosses
{
    /// <summary>Jump his smash, and throw while he screams. More blows come as he weakens.</summary>
    public static SceneObject Surt() => SurtArena.Build();
}
