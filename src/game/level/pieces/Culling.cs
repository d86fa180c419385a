/*
 * Switches a character's components off at creation, on when the warrior comes near, and off for
 * good some seconds after it has died and landed. EachLateFrame drives both changes, and SetAwake
 * carries them out. Once awake, a living character stays awake however far the warrior goes.
 */
namespace Skarnholt.Game;

/// <summary>Keeps a character asleep until the warrior is near, and puts its body to rest once it has landed.</summary>
public sealed class Culling : Component
{
    private const float WakingDistance = 50;
    private const float SecondsUntilRest = 5;

    private List<Component> allBehaviours = [];
    private GroundCheck? check;
    private bool dead;

    /// <summary>
    /// Turns false on landing after death, while the components still run until the rest begins.
    /// </summary>
    public bool awakened { get; private set; }

    protected override void WhenCreated()
    {
        // Animators are left out here, so this first sleep doesn't switch them off.
        allBehaviours = Behaviours().FindAll(static behaviour => behaviour is not Animator);
        SetAwake(false);
    }

    protected override void WhenStarted()
    {
        GetInChildren<CharacterHP>()?.CharacterDied.Add(DeathCulling);
        check = Get<GroundCheck>();
    }

    protected override void EachLateFrame()
    {
        // Only the horizontal distance counts: 49.9 wakes it, 50 doesn't.
        if (!awakened && !dead && Math.Abs(Placement.Position.X - Player.PLAYER_X) < WakingDistance)
        {
            SetAwake(true);
        }

        // Without a GroundCheck this never holds, and the dead body is not put to rest.
        if (awakened && dead && check is { IsGrounded: true })
        {
            // Cleared at once so that the next frame doesn't schedule the call again; dead keeps
            // the check above from waking it.
            awakened = false;
            CallAfter(SecondsUntilRest, StopWhenDeadAndGrounded);
        }
    }

    private void DeathCulling() => dead = true;

    private void StopWhenDeadAndGrounded()
    {
        Log.Info("death culling");
        // Gathered anew, this time with the animators, so they stop too.
        allBehaviours = Behaviours();
        SetAwake(false);
    }

    /// <summary>
    /// Leaves this component out, since it must keep running to wake the others.
    /// </summary>
    private List<Component> Behaviours() => Owner.GetAllInChildren<Component>().FindAll(each => each != this);

    private void SetAwake(bool awake)
    {
        awakened = awake;
        foreach (var behaviour in allBehaviours)
        {
            behaviour.Enabled = awake;
        }

        // A body moves while its object is active, whatever its switch says.
        if (Get<Body>() is { } body)
        {
            body.Kind = awake ? BodyKind.Dynamic : BodyKind.Kinematic;
            body.Velocity = Vector2.Zero;
        }
    }
}
