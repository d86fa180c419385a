namespace Skarnholt.Game;

/// <summary>On Surt's scream: he can be hurt for as long as it lasts.</summary>
public sealed class SurtScream : BossAIState
{
    protected override void WhenEntered(Animator animator) => SurtBoss.SurtIsVurnerable.Raise();

    protected override void WhenLeft(Animator animator) => SurtBoss.SurtIsInVurnerable.Raise();
}
