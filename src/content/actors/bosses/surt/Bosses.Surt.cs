namespace Skarnholt.Content;

public static partial class Bosses
{
    /// <summary>
    /// Jump his smash, and throw while he screams. More blows come before each scream as the fight goes on.
    /// </summary>
    public static SceneObject Surt() => SurtArena.Build();
}
