/*
 * Measures the player's body and hammer once, in the constructor, and answers all other questions
 * afresh from the same components at each call. A later change to his running speed, jump forces
 * or greatest health therefore does not show in Physique until a new view is made. Places are
 * given at the feet, not at the player's origin, and ReadMotion builds on Feet to give his state
 * at one moment.
 */
namespace Skarnholt.TestPlayer;

/// <summary>Looks at the warrior of the loaded scene. It changes nothing.</summary>
internal sealed class WarriorView
{
    private readonly Player player;
    private readonly Body body;
    private readonly CharacterMovement movement;
    private readonly CharacterJumping jumping;
    private readonly GroundCheck ground;
    private readonly CharacterPower power;
    private readonly PlayerWeapon weapon;
    private readonly float rootHeight;

    public WarriorView(Player player, PlayerWeapon weapon)
    {
        (this.player, this.weapon) = (player, weapon);
        (body, ground) = (player.Require<Body>(), player.Require<GroundCheck>());
        (movement, jumping) = (player.Require<CharacterMovement>(), player.Require<CharacterJumping>());
        (Health, power) = (player.Require<CharacterHP>(), player.Require<CharacterPower>());

        // The first collider here that is no trigger serves as his body, so the order of colliders
        // matters if there are several; First throws if there is none.
        var solid = player.Owner.GetAll<Collider>().First(collider => !collider.IsTrigger).Bounds;
        var hurt = player.GetInChildren<HurtBox>()!.Require<Collider>().Bounds;
        var feet = solid.Center with { Y = solid.Min.Y };
        // With the origin at height 3 and the collider's bottom at 2 this is 1, which Feet later
        // takes off again.
        rootHeight = player.Placement.Position.Y - feet.Y;
        // Jump forces are divided by the mass to become speeds: a force of 20 on a mass of 2 gives
        // 10. The hurt box is kept relative to the feet, and a jump limit of 0 means the default
        // one.
        Physique = new Physique
        {
            Radius = solid.Width / 2,
            Height = solid.Height,
            HurtBox = Rect.Around(hurt.Center - feet, hurt.Size),
            HitPoints = Health.MaxHP,
            RunSpeed = movement.movementSpeed,
            Gravity = Physics.Gravity.Y * body.GravityScale,
            JumpSpeed = jumping.JumpForce.Y / body.Mass,
            DoubleJumpSpeed = jumping.DoubleJumpForce.Y / body.Mass,
            GreatestJumpSpeed = jumping.individualJumpForceLimit is not 0 and var own
                ? own
                : CharacterJumping.DEFAULT_JUMP_FORCE_LIMIT,
            JumpCancelsFall = jumping.resetDownwardVelocity,
            BoostDelay = jumping.longJumpDelay,
            BoostPerStep = jumping.stepLongJumping / body.Mass,
            WholeBoost = jumping.maxLongJumping / body.Mass,
        };
        Hammer = new Hammer(
            rootHeight,
            weapon.Require<CircleCollider>().Radius,
            weapon.throwSpeed,
            weapon.throwDuration,
            weapon.GetInChildren<DamageSource>()!.Damage);
    }

    public Physique Physique { get; }

    public Hammer Hammer { get; }

    public CharacterHP Health { get; }

    /// <summary>Until he dies, wins, or goes with his scene.</summary>
    public bool IsInPlay => player.IsAlive() && !player.IsOutOfPlay;

    public bool IsInControl => !movement.blocked && !movement.isStationary;

    public bool HasHammer => weapon.State == PlayerWeaponState.Available;

    /// <summary>
    /// Only a full bar will do, while the rush needs no more than its threshold.
    /// </summary>
    public bool CanCallLightning => ground.IsGrounded && power.CurrentPower == power.MaxPower;

    public bool CanRush => ground.IsGrounded && power.CurrentPower >= VorgauntRush.PowerNeeded;

    /// <summary>A rough guess at the seconds until the hammer is back in his hand.</summary>
    public float HammerWait
    {
        get
        {
            // At a distance of 12 and a speed of 24 this is 0.5. While the hammer is in state
            // Thrown, the answer never drops below Hammer.Seconds, however near it is; in other
            // states the distance alone decides.
            var away = Vector2.Distance(weapon.Placement.Position2D, player.Placement.Position2D) / Hammer.Speed;
            return HasHammer ? 0 : weapon.State == PlayerWeaponState.Thrown ? Math.Max(away, Hammer.Seconds) : away;
        }
    }

    public Vector2 Feet => player.Placement.Position2D - new Vector2(0, rootHeight);

    /// <param name="jumpCooldown">The game does not show it; the fingers remember it.</param>
    public Motion ReadMotion(float jumpCooldown) => new()
    {
        // He is shown about a step behind where he is.
        Feet = Feet + body.Velocity * Clock.Step,
        Rise = body.Velocity.Y,
        Facing = movement.isFacingRight ? 1 : -1,
        IsGrounded = ground.IsGrounded && jumping.canJump,
        HasFirstJump = jumping.canJump,
        HasDoubleJump = !jumping.isDoubleJumping,
        JumpCooldown = jumpCooldown,
    };
}
