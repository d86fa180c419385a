namespace Skarnholt.Game;

/// <summary>On the state that begins as Surt's blow meets the ground.</summary>
public sealed class SurtSmash : BossAIState
{
    protected override void WhenEntered(Animator animator)
    {
        base.WhenEntered(animator);
        SurtBoss.ShakeScreenEvent.Raise();
    }
}
