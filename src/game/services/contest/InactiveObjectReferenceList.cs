namespace Skarnholt.Game;

/// <summary>The verdicts on a contest run. They start inactive, where no search would find them.</summary>
public sealed class InactiveObjectReferenceList : Singleton<InactiveObjectReferenceList>
{
    public SceneObject? openSubmissionButton { get; init; }

    public SceneObject? enemiesLeftInfo { get; init; }

    public SceneObject? betterScoreSentInfo { get; init; }

    public SceneObject? playerDiedInfo { get; init; }
}
