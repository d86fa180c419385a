namespace Skarnholt.Content;

/// <summary>The dead whom Hel summons. They set out at once.</summary>
internal static class HelsDead
{
    /// <summary>The fallen fade away, or their heaps would hide those who stand.</summary>
    private const float SecondsToFade = 2;

    /// <summary>
    /// Tougher than the skeletons of her shore, so that each of her rounds is fought; yet the first hammer fells each
    /// of her dead with two blows, as a warrior who has turned from her has time for.
    /// </summary>
    private const int SkeletonHealth = 20;

    private const int DraugrHealth = 20;

    /// <summary>
    /// Slower than the skeletons of her shore. They rise behind a warrior who faces her, and he must see them, turn and
    /// throw before they reach him.
    /// </summary>
    private const float SkeletonSpeed = 3.5f;

    public static SceneObject Draugr() => Summoned(Enemies.Draugr(), DraugrHealth);

    public static SceneObject Skeleton()
    {
        var skeleton = Summoned(Enemies.Skeleton(), SkeletonHealth);
        var movement = skeleton.Require<CharacterMovement>();
        movement.movementSpeed = SkeletonSpeed;

        // They rise facing right, so the one on her left sets out for the warrior; she turns the right one round.
        movement.isFacingRight = true;
        return skeleton;
    }

    private static SceneObject Summoned(SceneObject minion, int hitPoints)
    {
        minion.Require<CharacterMovement>().isStationary = false;
        var health = minion.Require<CharacterHP>();
        health.maxHP = hitPoints;
        health.CharacterDied.Add(() => FadeAway(minion), health);
        return minion;
    }

    private static void FadeAway(SceneObject corpse)
    {
        Tween.Alpha(corpse.GetInChildren<SpriteRenderer>()!, 0, SecondsToFade);
        corpse.Add(new SelfDestruct { delay = SecondsToFade });
    }
}
