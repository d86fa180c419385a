namespace Skarnholt.TestPlayer;

/// <summary>Plays one life of the warrior: looks, plans again and again, and presses the keys.</summary>
internal sealed class Pilot(
    IKnowledge world, WarriorView warrior, Agenda agenda, Fingers fingers, bool usesPowers, Action<string> trace)
{
    public const Key LightningKey = Key.C;
    public const Key RushKey = Key.V;

    private const Key JumpKey = Key.Space;
    private const Key ThrowKey = Key.X;
    private const Key TurnKey = Key.Z;

    private const int StepsBetweenPlans = 3;

    /// <summary>So many enemies in reach are worth lightning.</summary>
    private const int LightningCrowd = 2;

    /// <summary>The rush is ready sooner, and would leave no power for lightning if he were not choosier.</summary>
    private const int RushCrowd = 4;

    /// <summary>An enemy that he has not got at for so many seconds is worth either.</summary>
    private const float Stubborn = 6;

    /// <summary>So many steps at rest with no jump left, and he sees that none is coming back.</summary>
    private const int StepsBecalmed = 15;

    private Move move = Move.Run;
    private int stepsSincePlan;
    private double jumpTime = double.NegativeInfinity;
    private bool holdsJump;
    private bool isReflex;
    private (CharacterHP? Enemy, double Until) doomed;
    private (Vector2 Feet, int Steps) rest;

    public WarriorView Warrior => warrior;

    public Agenda Agenda => agenda;

    public IKnowledge World => world;

    /// <summary>Once after each physics step.</summary>
    public void Act()
    {
        if (!warrior.IsInControl)
        {
            Abandon();
            return;
        }

        var sinceJump = (float)(Clock.Time - jumpTime) - fingers.UsualLateness;
        var motion = warrior.ReadMotion(Kinematics.JumpCooldown - sinceJump);
        world.Look();
        var around = world.Around(motion.Feet);
        agenda.Review(motion);

        // While a press is on its way he cannot tell what state he is in.
        var isWaiting = fingers.IsBusyWith(JumpKey) || fingers.IsBusyWith(TurnKey);
        isReflex &= move.Inputs.Length > 0;
        if (!isReflex && !isWaiting && (Unstick(motion) ?? agenda.Tactic?.Reflex(warrior, motion)) is { } reflex)
        {
            Abandon();
            (move, isReflex) = (reflex, true);
        }

        if (++stepsSincePlan >= StepsBetweenPlans && !isReflex && !isWaiting)
        {
            var victim = Clock.Time < doomed.Until ? doomed.Enemy : null;
            move = new Forecast(world.Lay, agenda, around, motion, warrior.HammerWait, victim, fingers.Lucks)
                .Best(move);
            stepsSincePlan = 0;
        }

        Steer();
        Attack(motion, around);
    }

    /// <summary>Drops the move under way and takes the fingers off the keys.</summary>
    public void Abandon()
    {
        move = Move.Run;
        if (holdsJump)
        {
            Carry(Input.LetGo);
        }
    }

    /// <summary>
    /// The game looks again at whether he stands only once he has moved. Landing against a wall, he may come to rest
    /// before it has seen him stand: then he reads as airborne with both jumps spent, and no jump lifts him. A turn sets
    /// him moving again.
    /// </summary>
    private Move? Unstick(Motion motion)
    {
        var isBecalmed = motion is { IsGrounded: false, HasFirstJump: false, HasDoubleJump: false }
            && Math.Abs(motion.Rise) < 0.01f && Vector2.Distance(motion.Feet, rest.Feet) < 0.001f;
        rest = (motion.Feet, isBecalmed ? rest.Steps + 1 : 0);
        return rest.Steps >= StepsBecalmed ? Move.Turn : null;
    }

    private void Steer()
    {
        foreach (var (_, input) in move.Inputs.TakeWhile(each => each.Step == 0))
        {
            Carry(input);
        }

        move = move.Rest(1);
    }

    private void Carry(Input input)
    {
        if (input == Input.Turn)
        {
            trace($"turns ({move.Name})");
            fingers.Tap(TurnKey);
            return;
        }

        holdsJump = input == Input.Jump;
        if (holdsJump)
        {
            trace($"jumps ({move.Name})");
            jumpTime = Clock.Time;
            fingers.Press(JumpKey);
        }
        else
        {
            fingers.LetGo(JumpKey);
        }
    }

    private void Attack(Motion motion, Surroundings around)
    {
        var usual = WantsSpecial(around, motion.Feet);
        if (usesPowers && (agenda.Tactic is { } tactic ? tactic.Special(warrior, usual) : usual) is { } special
            && !fingers.IsBusyWith(special))
        {
            trace(special == RushKey ? "calls the rush" : "calls lightning");
            fingers.Tap(special);
        }

        var lateness = fingers.UsualLateness;
        var feet = IsAgainstWall(motion)
            ? motion.Feet
            : motion.Feet + new Vector2(motion.Facing * warrior.Physique.RunSpeed, motion.Rise) * lateness;
        if (warrior.HasHammer && !fingers.IsBusyWith(ThrowKey) && !fingers.IsBusyWith(TurnKey)
            && Throw.At(around.Targets, world.Lay, feet, motion.Facing, lateness) is { } hit)
        {
            trace($"throws at {hit.Enemy.Owner.Name} ({hit.Enemy.CurrentHP} hp)");
            doomed = (world.Fells(hit) ? hit.Enemy : null, Clock.Time + hit.Seconds + lateness);
            world.Threw(hit, doomed.Until);
            fingers.Tap(ThrowKey);
        }
    }

    /// <summary>Whether he stands against a wall, and so stays where he is until he turns.</summary>
    private bool IsAgainstWall(Motion motion)
    {
        var next = motion.Feet.X + motion.Facing * warrior.Physique.RunSpeed * Clock.Step;
        return motion.IsGrounded && !world.Lay.Kinematics.TryRoomAt(next, motion.Feet.Y, motion.Facing, out _, out _);
    }

    private Key? WantsSpecial(Surroundings around, Vector2 feet)
    {
        return warrior.CanCallLightning && IsWorthIt(PlayerLightning.radius, LightningCrowd) ? LightningKey
            : warrior.CanRush && IsWorthIt(VorgauntRush.radius, RushCrowd) ? RushKey
            : null;

        bool IsWorthIt(float radius, int crowd)
        {
            var inReach = around.Targets.FindAll(target => Vector2.Distance(target.Box.Center, feet) < radius - 1);
            return inReach.Count >= crowd
                || (agenda.Stalled > Stubborn && inReach.Exists(target => target.Health == agenda.Current.Quarry));
        }
    }
}
