/*
 * Drives an animator through small graphs in simulated time and reads back the sprite shown, the
 * events raised or the states entered and left. Each test fills the shared graph first and then
 * calls Start, which hangs the animator on a new actor. The state added first is the one it starts
 * in.
 */
namespace Skarnholt.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly AnimatorGraph graph = new();
    private readonly List<string> heard = [];

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedOnce()
    {
        graph.Loop("Idle").To("Throw", When.Trigger("Attack"), When.True("Armed"));
        graph.Once("Throw").Then("Idle");
        var animator = Start();

        animator.SetTrigger("Attack");
        RunFor(1);
        Assert.True(animator.IsIn("Idle") && animator.IsTriggerPending("Attack"));

        animator.SetBool("Armed", true);
        RunFor(0.35);
        // A clip has four pictures of 0.1 seconds each, so 0.35 seconds in, the last one shows.
        Assert.Equal("Throw 3", Shown(animator));
        RunFor(0.1);
        // The throw ended at 0.4 seconds. Armed is still true, so only the used-up trigger keeps
        // the animator from throwing again.
        Assert.Equal("Idle 0", Shown(animator));
    }

    [Fact]
    public void SwappingClipsKeepsTheStateAndItsProgress()
    {
        graph.Loop("Idle");
        graph.Once("Throw");
        var animator = Start();
        animator.Play("Throw");
        RunFor(0.25);

        animator.ClipSet = new() { ["Throw"] = Clip("Unarmed") };
        RunFrames();

        // At 0.25 seconds the third picture is due, and the new clip carries on there instead of
        // at its own start.
        Assert.Equal("Unarmed 2", Shown(animator));
    }

    [Theory]
    [InlineData(true, "start middle end start middle end start")]
    [InlineData(false, "start middle end")]
    public void EventsAreRaisedOnceAPassEvenIfOneFrameSkipsThem(bool loops, string expected)
    {
        (loops ? graph.Loop("Idle") : graph.Once("Idle")).Lasting(0.045f)
            .At(0, _ => heard.Add("start")).AtFrame(2, _ => heard.Add("middle")).At(1, _ => heard.Add("end"));
        Start();

        // One frame of 0.1 seconds covers two whole passes of 0.045 seconds and the start of a
        // third. A state that does not loop stops after one pass.
        GameLoop.RunFrame(0.1);
        RunFrames();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AWayFromAnyStateNeitherInterruptsAProtectedStateNorRestartsItsOwn()
    {
        graph.Once("Throw").Uninterruptible().With(new Witness("throw", heard)).Then("Idle");
        graph.Loop("Idle");
        graph.Timed("Dead").With(new Witness("dead", heard));
        // Health is never set and so counts as below 1 from the first frame. The way to Dead is
        // open throughout, and only the protected throw holds it back until its end.
        graph.FromAny("Dead", When.Below("Health", 1));
        Start();

        RunFor(0.3);
        Assert.Equal(["+throw"], heard);
        RunFor(1);
        // A second "+dead" would mean that Dead had started itself again, as its condition still
        // holds.
        Assert.Equal(["+throw", "-throw", "+dead"], heard);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void OnlyARealTimeAnimatorMovesInAPause(bool realTime, float expected)
    {
        // Not a number until the state drives it, so the paused case also proves that the callback
        // ran and gave 0.
        var progress = float.NaN;
        graph.Timed("Slide", seconds: 2).Drives((_, t) => progress = t);
        Start().UsesRealTime = realTime;
        Clock.Scale = 0;

        RunFor(1);

        Assert.Equal(expected, progress, 0.001f);
    }

    private static string? Shown(Animator animator) => animator.Target?.Sprite?.Name;

    private static Flipbook Clip(string name) => new(
        [.. Enumerable.Range(0, 4).Select(i => new Sprite($"{name} {i}", Texture.White, Rect.Unit, default, 1))],
        FramesPerSecond: 10);

    private Animator Start()
    {
        var actor = new SceneObject("Actor");
        actor.Add<SpriteRenderer>();
        var clips = new ClipSet { ["Idle"] = Clip("Idle"), ["Throw"] = Clip("Throw") };
        return actor.Add(new Animator { Graph = graph, ClipSet = clips });
    }

    private sealed class Witness(string name, List<string> heard) : StateScript
    {
        protected internal override void WhenEntered(Animator animator) => heard.Add("+" + name);

        protected internal override void WhenLeft(Animator animator) => heard.Add("-" + name);
    }
}
