/*
 * Carries out a death in a fixed order: it reports it, marks the character dead, halts the run if
 * this is the warrior, and stops its attacks and control. Only then does it settle whether the
 * body bursts and raise the events, so listeners find IsDead and IsExploded already decided.
 * CharacterExploded comes before CharacterDied, which is raised in either case.
 */
namespace Skarnholt.Game;

// The death of a character, and all who hear of it.
public sealed partial class CharacterHP
{
    private const float SlopeReach = 5;
    private const float PlayerDeathShakeSeconds = 0.3f;
    private const float PlayerDeathShake = 1.5f;
    private const float BossDeathShakeSeconds = 1.2f;

    private void Die(DamageSource killer)
    {
        ReportDeath(killer);
        IsDead = true;
        InterruptRun();
        DisableDamageSources();
        Dispatcher?.BlockControl();
        // A burst decided earlier stands, and the slope check is then skipped.
        IsExploded = IsExploded || HasNowhereToLie();
        if (IsExploded)
        {
            CharacterExploded.Raise();
        }

        CharacterDied.Raise();
    }

    private void ReportDeath(DamageSource killer)
    {
        if (isPlayer)
        {
            if (LevelManager.Instance is { } level)
            {
                ServiceProvider.GetAnalyticsService().SendAnalytics("PlayerDied", [new("level", level.LevelID)]);
            }

            Shaking.Screen(PlayerDeathShakeSeconds, PlayerDeathShake);
            AchievementManager.INSTANCE?.PlayerDied();
        }

        if (isBoss)
        {
            Shaking.Screen(BossDeathShakeSeconds, HeavyHitShake);
            AchievementManager.INSTANCE?.BossKill(Require<EnemyType>().myType);
        }

        if (killer.isLightning)
        {
            AchievementManager.INSTANCE?.LightningKill();
        }
    }

    private void InterruptRun()
    {
        // A character without a PlayerScore, or a scene without a level, leaves the run's static
        // state alone.
        if (Get<PlayerScore>() is null || LevelManager.Instance is null)
        {
            return;
        }

        PlayerScore.TimerPaused = true;
        if (Runestone.ActiveRunestone is { Default: false })
        {
            Player.HasDiedOnce = true;
        }

        Player.HowManyCheckpointsReached--;
    }

    // A body drawn lying flat would look wrong on a slope or in the air, so it bursts instead.
    private bool HasNowhereToLie()
    {
        Log.Info("slope check...");
        var slopes = LayerMask.Of(Layers.Named("Slope"));
        if (Physics.Raycast(Placement.Position2D, -Vector2.UnitY, SlopeReach, slopes) is null)
        {
            // With no slope within reach it bursts only if known to be off the ground; without a
            // ground check it lies down.
            return groundCheck is { IsGrounded: false };
        }

        Log.Info("stood on slope = Explode");
        return true;
    }
}
