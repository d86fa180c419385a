/*
 * Moves the hammer through its states, with one routine for each direction. Throw starts FlyOut
 * from Available; a hit or the end of throwDuration calls Return, which starts FlyBack; touching
 * the warrior then calls Deactivate, which makes it Available again. Each routine's loop watches
 * State and ends when another step changes it, so State must be kept right for the flights not to
 * overlap.
 */
namespace Skarnholt.Game;

// The way out, what the hammer meets, and the way back.
public sealed partial class PlayerWeapon
{
    public const string OutParameterKey = "Out";

    /// <summary>The weave goes by game time, so it is as wide at any frame rate and rests in a pause.</summary>
    private const float SpiralStepsPerSecond = 100;

    /// <summary>
    /// Emptied at each throw, so a victim is hurt at most once per throw, out and back together.
    /// </summary>
    private readonly List<CharacterHP> alreadyDamagedUnits = [];

    private float spiralSin => MathF.Sin(spiralTimer);

    public void Throw()
    {
        if (State != PlayerWeaponState.Available)
        {
            return;
        }

        weaponAnimator?.SetBool(OutParameterKey, true);
        OnThrow.Raise();
        StartRoutine(FlyOut(throwDirection));
        alreadyDamagedUnits.Clear();
        AchievementManager.INSTANCE?.ThrewHammer();
    }

    public void Return()
    {
        // FlyOut also calls this when its loop ends after a hit; by then the state is Returning
        // and no second FlyBack starts.
        if (State == PlayerWeaponState.Thrown)
        {
            weaponAnimator?.SetBool(OutParameterKey, false);
            StartRoutine(FlyBack());
        }
    }

    /// <summary>Hands the hammer over: it appears at that height above the warrior and flies to his hand.</summary>
    public void DropFrom(float height)
    {
        Activate();
        Placement.Position = originalParent.Position + Vector3.UnitY * height;
        // Return acts only on a thrown hammer, so the state is set to Thrown just to let it
        // through.
        State = PlayerWeaponState.Thrown;
        Return();
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.IsTrigger || IsWarrior(other))
        {
            return;
        }

        if (State is PlayerWeaponState.Thrown or PlayerWeaponState.Returning)
        {
            hitParticle?.Emit(HitEmissionAmount);
            Hit(other.GetInParents<CharacterHP>());
            // On the way back this does nothing: the hammer hits and flies on through.
            Return();
        }

        if (other.Owner.Layer != Layers.Named("Enemies") && other.Owner.Layer != Layers.Named("BodyParts"))
        {
            OnGroundHit.Raise();
        }
    }

    protected override void WhileInTrigger(Collider other)
    {
        // Checked for as long as they touch, not just on entry: a hammer that turns back while
        // still overlapping the warrior would give no new entry to catch it by.
        if (State == PlayerWeaponState.Returning && !other.IsTrigger && IsWarrior(other))
        {
            Deactivate();
        }
    }

    private bool IsWarrior(Collider collider) => collider.Placement == originalParent;

    private void Hit(CharacterHP? victim)
    {
        if (victim is not null && !alreadyDamagedUnits.Contains(victim))
        {
            alreadyDamagedUnits.Add(victim);
            victim.FullTakeDamage(other: null, damageSource);
            HitEnemy.Raise();
        }
    }

    private IEnumerator<Wait> FlyOut(Vector2 direction)
    {
        State = PlayerWeaponState.Thrown;
        Activate();
        for (var elapsed = 0f; State == PlayerWeaponState.Thrown && elapsed < throwDuration;)
        {
            LookLeft(direction.X < 0);
            Shift(direction * throwSpeed * Clock.Delta);
            elapsed += Clock.Delta;
            yield return Wait.NextFrame;
        }

        Return();
    }

    private IEnumerator<Wait> FlyBack()
    {
        State = PlayerWeaponState.Returning;
        while (State == PlayerWeaponState.Returning)
        {
            // Aimed afresh each frame, so it follows a warrior who moves.
            Shift((originalParent.Position2D - Placement.Position2D).Direction() * throwSpeed * Clock.Delta);
            LookLeft(Placement.Position.X > originalParent.Position.X);
            if (spiral)
            {
                // With the default magnitude of 0.1 the weave peaks at 0.1 * 100 = 10 units a
                // second, or 0.2 units in a frame of 0.02 s.
                Shift(Vector2.UnitY * spiralMagnitude * spiralSin * SpiralStepsPerSecond * Clock.Delta);
            }

            yield return Wait.NextFrame;
        }
    }

    private void Shift(Vector2 by) => Placement.Position = (Placement.Position2D + by).WithZ(0);

    private void LookLeft(bool isLeft)
    {
        if (IsFenrir)
        {
            spriteRenderer.FlipX = isLeft;
        }
    }
}
