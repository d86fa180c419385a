/*
 * Tests a sprite animator by reading which sprite its renderer shows over time. Clip builds clips
 * whose sprites are named by single letters, Animate adds the animator to the shared renderer's
 * object and starts from the clip "first", and Watch moves the clock on and returns the letters
 * seen. Animate has to come before Watch, which sees the animator only through the renderer.
 */
namespace Skarnholt.Game.Tests;

public sealed class UnitAnimatorTests : EngineTest
{
    private readonly SpriteRenderer renderer;

    public UnitAnimatorTests() => renderer = new SceneObject("Archer").Add(new SpriteRenderer());

    /// <summary>
    /// Each letter shown is one step of 0.1 s. A looping clip ignores its transition (ababa).
    /// Otherwise an empty name holds the last frame (abbbb), a known clip follows and then holds
    /// its own last frame (abxyy), and a name that matches no clip starts the same one again
    /// (ababa).
    /// </summary>
    [Theory]
    [InlineData(false, "", "abbbb")]
    [InlineData(true, "next", "ababa")]
    [InlineData(false, "next", "abxyy")]
    [InlineData(false, "missing", "ababa")]
    public void WhatFollowsTheLastFrame(bool loops, string transitionTo, string shown)
    {
        Animate(frameRate: 10, Clip("first", "ab", loops, transitionTo), Clip("next", "xy"));
        Assert.Equal(shown, Watch(steps: 5));
    }

    [Fact]
    public void ChoosingAClipRestartsItAtTheNextStepAndAnUnknownNameChangesNothing()
    {
        var animator = Animate(frameRate: 10, Clip("first", "abcd"));
        Assert.Equal("ab", Watch(steps: 2));
        animator.SetAnimation("fly");
        Assert.Equal("c", Watch(steps: 1));
        Assert.Equal(["fly doesn't exist!"], Logged(LogLevel.Information));

        animator.SetAnimation("first");
        // SetAnimation leaves the renderer alone: c stays until the next step, which shows a.
        Assert.Equal("c", renderer.Sprite?.Name);
        Assert.Equal("ab", Watch(steps: 2));
    }

    [Fact]
    public void PlaysTwentyFourFramesASecondByDefaultHoweverOftenItIsStarted()
    {
        // A rate of 0 falls back to 24, and 1.01 s × 24 = 24.24 steps, hence frame 24. The 100
        // frames keep the clip from ending before that.
        var animator = Animate(frameRate: 0, Clip("first", new string('a', 100)));
        // The animator is already running, so this must not set a second stepper going, which
        // would bring currentFrame to about 48.
        animator.StartAnimating();
        RunFor(1.01);
        Assert.Equal(24, animator.currentFrame);

        animator.StopAnimating();
        RunFor(1);
        Assert.Equal(24, animator.currentFrame);
    }

    [Fact]
    public void TwoClipsOfOneNameAreAnErrorAndNothingPlays()
    {
        Animate(frameRate: 10, Clip("first", "a"), Clip("first", "b"));
        // With no clip playing the sprite stays null, and appending its null name adds nothing to
        // the string.
        Assert.Equal("", Watch(steps: 2));
        Assert.Single(TakeErrors());
    }

    /// <param name="frames">One letter for each frame, which names its sprite.</param>
    private static UnitAnimator.AnimationState Clip(string name, string frames, bool loops = false, string next = "") =>
        new()
        {
            StateName = name,
            animation = [.. frames.Select(letter => new Sprite($"{letter}", Texture.White, Rect.Unit, default, 1))],
            autoLoop = loops,
            transitionTo = next,
        };

    private UnitAnimator Animate(int frameRate, params UnitAnimator.AnimationState[] clips) =>
        renderer.Owner.Add(new UnitAnimator { animations = clips, frameRate = frameRate, startAnimation = "first" });

    /// <summary>The sprite in the middle of each tenth of a second.</summary>
    private string Watch(int steps)
    {
        var shown = "";
        for (var i = 0; i < steps; i++)
        {
            // The first call goes only half a step in, so later samples fall at 0.15 s, 0.25 s and
            // so on, away from the sprite changes at whole tenths. Testing for frame 0 lets a
            // second Watch keep that phase.
            RunFor(Clock.Frame == 0 ? 0.05 : 0.1);
            shown += renderer.Sprite?.Name;
        }

        return shown;
    }
}
