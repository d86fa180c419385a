namespace Skarnholt.Content;

/// <summary>The dead whom Hel summons. They set out at once.</summary>
internal static class HelsDead
{
    /// <summary>The fallen fade away, or their heaps would hide those who stand.</summary>
    private const float SecondsToFade = 2;

    /// <summary>Tougher than the dead of her shore, so that each of her rounds is fought.</summary>
    private const int SkeletonHealth = 25;

    private const int DraugrHealth = 25;

    public static SceneObject Draugr() => Summoned(Enemies.Draugr(), DraugrHealth);

    public static SceneObject Skeleton()
    {
        var skeleton = Summoned(Enemies.Skeleton(), SkeletonHealth);

        // They rise facing right, so the one on her left sets out for the warrior; she turns the right one round.
        skeleton.Require<CharacterMovement>().isFacingRight = true;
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
