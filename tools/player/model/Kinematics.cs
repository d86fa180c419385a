namespace Skarnholt.TestPlayer;

/// <summary>A cheap imitation of how the warrior moves through the terrain: good for a second or two ahead.</summary>
internal sealed class Kinematics(Terrain terrain, Physique physique)
{
    public const float JumpCooldown = 0.15f;

    /// <summary>How much higher the ground may be after one step and still be a slope.</summary>
    private const float Climb = 0.22f;

    /// <summary>How far he may have sunk into a platform that still carries him.</summary>
    private const float Sink = 0.06f;

    /// <summary>The share of his running speed that a full slope leaves him going upward.</summary>
    private const float SlopeLift = 0.8f;

    private const float HazardMargin = 0.1f;

    /// <summary>Places across his round sole and crown: how far from the middle, and how far they curve away.</summary>
    private readonly (float Aside, float Curve)[] probes = [.. new[] { 0, -0.7f, 0.7f, -1, 1 }
        .Select(share => (share * physique.Radius, (1 - MathF.Sqrt(1 - share * share)) * physique.Radius))];

    public Terrain Terrain => terrain;

    public Physique Physique => physique;

    public void Apply(ref Motion motion, Input input)
    {
        if (input == Input.Turn)
        {
            motion.Facing = -motion.Facing;
            return;
        }

        motion.HoldsJump = input == Input.Jump;
        if (!motion.HoldsJump || motion.JumpCooldown > 0 || !(motion.HasFirstJump || motion.HasDoubleJump))
        {
            return;
        }

        var from = physique.JumpCancelsFall ? Math.Max(motion.Rise, 0) : motion.Rise;
        var push = motion.HasFirstJump ? physique.JumpSpeed : physique.DoubleJumpSpeed;
        motion.Rise = Math.Min(from + push, physique.GreatestJumpSpeed);
        (motion.JumpCooldown, motion.IsGrounded) = (JumpCooldown, false);
        motion.BoostDelayLeft = physique.BoostDelay;
        motion.BoostLeft = motion.HasFirstJump ? physique.WholeBoost : 0;
        (motion.HasFirstJump, motion.HasDoubleJump) = (false, motion.HasFirstJump && motion.HasDoubleJump);
    }

    /// <summary>One physics step, at a share of his real running speed.</summary>
    public void Step(ref Motion motion, float pace)
    {
        motion.JumpCooldown -= Clock.Step;
        if (motion.IsGrounded && motion.JumpCooldown <= 0)
        {
            (motion.HasFirstJump, motion.HasDoubleJump) = (true, true);
        }

        if (motion.HoldsJump && (motion.BoostDelayLeft -= Clock.Step) <= 0)
        {
            var boost = Math.Min(physique.BoostPerStep, motion.BoostLeft);
            (motion.Rise, motion.BoostLeft) = (motion.Rise + boost, motion.BoostLeft - boost);
        }

        motion.Rise += physique.Gravity * Clock.Step;
        var x = motion.Feet.X + motion.Facing * physique.RunSpeed * pace * Clock.Step;
        if (!TryRoomAt(x, motion.Feet.Y, motion.Facing, out var floor, out var ceiling))
        {
            x = motion.Feet.X;
            TryRoomAt(x, motion.Feet.Y, 0, out floor, out ceiling);
        }

        var y = motion.Feet.Y + motion.Rise * Clock.Step;
        var wasGrounded = motion.IsGrounded;
        motion.IsGrounded = y <= floor;
        if (motion.IsGrounded)
        {
            var lift = wasGrounded ? (floor - motion.Feet.Y) / Clock.Step : 0;
            (y, motion.Rise) = (floor, Math.Min(lift, physique.RunSpeed) * SlopeLift);
        }
        else if (y > ceiling)
        {
            (y, motion.Rise) = (Math.Max(ceiling, floor), Math.Min(motion.Rise, 0));
        }

        motion.Feet = new Vector2(x, y);
    }

    /// <summary>The damage of the worst hazard that he touches, and whether he touches the goal.</summary>
    public (int Damage, bool IsGoal) Touch(Vector2 feet)
    {
        var (damage, isGoal) = (feet.Y < terrain.Bounds.Min.Y ? physique.HitPoints : 0, false);
        var (min, max) = (feet + physique.HurtBox.Min, feet + physique.HurtBox.Max);
        foreach (var x in (ReadOnlySpan<float>)[min.X - HazardMargin, feet.X, max.X + HazardMargin])
        {
            foreach (var stretch in terrain.At(x))
            {
                if (stretch.Stuff >= Stuff.Hazard && stretch.Bottom < max.Y && stretch.Top > min.Y - HazardMargin)
                {
                    damage = Math.Max(damage, stretch.Damage);
                    isGoal |= stretch.Stuff == Stuff.Goal && x == feet.X;
                }
            }
        }

        return (damage, isGoal);
    }

    /// <summary>
    /// How low and how high his feet can be at an x. False if a wall is in the way of that direction.
    /// </summary>
    public bool TryRoomAt(float x, float feetY, int direction, out float floor, out float ceiling)
    {
        (floor, ceiling) = (float.NegativeInfinity, float.PositiveInfinity);
        var isOpen = true;
        foreach (var (aside, curve) in probes)
        {
            foreach (var stretch in terrain.At(x + aside))
            {
                if (stretch.Stuff >= Stuff.Hazard)
                {
                    break;
                }

                var (standing, stooping) = (stretch.Top - curve, stretch.Bottom + curve - physique.Height);
                var isFlank = curve >= physique.Radius;
                if (standing <= feetY + (stretch.Stuff is Stuff.Solid or Stuff.Screen ? Climb : Sink))
                {
                    // His flanks slide off whatever they meet.
                    floor = isFlank ? floor : Math.Max(floor, standing);
                }
                else if (stretch.Stuff is Stuff.Solid or Stuff.Screen && stooping >= feetY - Sink)
                {
                    ceiling = isFlank ? ceiling : Math.Min(ceiling, stooping);
                }
                else if (stretch.Stuff is Stuff.Solid or Stuff.Screen && aside * direction >= 0)
                {
                    isOpen = false;
                }
            }
        }

        return isOpen;
    }
}
