/*
 * Steers the dragon's animator by the warrior's height and turns attack events into fireballs.
 * EachFrame writes the nearest height to the animator; NidhoggAttacks raises the event for a
 * height, and the listener added in WhenStarted calls Attack. Death only sets the animator's dead
 * flag; the level is completed when NidhoggDead raises NidhoggIsDead.
 */
namespace Skarnholt.Game;

/// <summary>The dragon brings the blizzard, and breathes fire at whatever height the warrior is.</summary>
public sealed class NidhoggBoss : Boss
{
    public const string HeightParameterKey = "HeightPosition";
    public const int Bottom = 0;
    public const int Middle = 1;
    public const int Top = 2;

    public static VoidEvent NidhoggIsDead { get; } = new();

    public static VoidEvent NidhoggTopAttack { get; } = new();

    public static VoidEvent NidhoggMiddleAttack { get; } = new();

    public static VoidEvent NidhoggBottomAttack { get; } = new();

    public required Placement TopSpawnPoint { get; init; }

    public required Placement MiddleSpawnPoint { get; init; }

    public required Placement BottomSpawnPoint { get; init; }

    /// <summary>Carries a <see cref="NighoggFire"/>.</summary>
    public required Template Fireball { get; init; }

    public required Animator Anim { get; init; }

    public Snow? snowParticles { get; private set; }

    public void Attack(int height) => Fireball.Spawn(height switch
    {
        Top => TopSpawnPoint.Position,
        Middle => MiddleSpawnPoint.Position,
        Bottom => BottomSpawnPoint.Position,
        _ => Vector3.Zero,
    });

    public void Death()
    {
        Log.Info("#Nidhogg# is Dead");
        Anim.SetBool(DeadParameterKey, true);
    }

    protected override void WhenStarted()
    {
        NidhoggIsDead.Add(CompleteLevel);
        NidhoggTopAttack.Add(() => Attack(Top), this);
        NidhoggMiddleAttack.Add(() => Attack(Middle), this);
        NidhoggBottomAttack.Add(() => Attack(Bottom), this);
        snowParticles = LevelManager.Instance?.Snow?.Add<Snow>();
    }

    protected override void EachFrame()
    {
        // Neither snow nor aiming starts before the entrance state has been left, and both stop
        // once the dead flag is set.
        if (!Anim.GetBool(EnemyStartAnimationSate.DoneParameterKey) || Anim.GetBool(DeadParameterKey))
        {
            return;
        }

        // Without a level manager or its snow this is null, and the start trigger's collider is
        // then left alone too.
        if (snowParticles is { heavy: false })
        {
            Log.Info("heavy snow");
            snowParticles.EncounterNidhogg();
            Find.First<StartTrigger>()?.Get<BoxCollider>()?.Enabled = false;
        }

        if (Player.Instance is { } warrior && HeightNearest(warrior.Placement.Position.Y) is { } height)
        {
            Anim.SetInteger(HeightParameterKey, height);
        }
    }

    /// <summary>Null exactly between two mouths.</summary>
    private int? HeightNearest(float y)
    {
        var top = Math.Abs(y - TopSpawnPoint.Position.Y);
        var middle = Math.Abs(y - MiddleSpawnPoint.Position.Y);
        var bottom = Math.Abs(y - BottomSpawnPoint.Position.Y);
        // Only neighbours are compared, so the middle mouth must lie between the others in height.
        // With mouths at 6, 3 and 0, a y of 5 is 1, 2 and 5 away and gives Top; at 4.5, top and
        // middle tie at 1.5, no test holds, and the animator keeps its last height.
        return bottom < middle ? Bottom
            : middle < top && middle < bottom ? Middle
            : top < middle ? Top
            : null;
    }
}
