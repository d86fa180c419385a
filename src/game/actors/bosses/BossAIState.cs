namespace Skarnholt.Game;

/// <summary>On a state of a boss's animator: logs its coming and going.</summary>
public abstract class BossAIState : StateScript
{
    protected override void WhenEntered(Animator animator) => Log.Info($"#{GetType().Name}+# Enter");

    protected override void WhenLeft(Animator animator) => Log.Info($"#{GetType().Name}+# Exit");
}
