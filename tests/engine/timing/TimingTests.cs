/*
 * Checks how the clock, the fixed steps, routines and delayed calls share out time. RunFor makes
 * 100 frames a second, and at scale 1 a step takes 0.02 of game time. The host probe counts steps
 * and frames through Calls, while NoteFrame keeps the numbers of the frames in which a routine or
 * call ran.
 */
namespace Skarnholt.Engine.Tests;

public sealed class TimingTests : ProbeTest
{
    private readonly List<long> frames = [];
    private readonly Probe host;

    public TimingTests() => host = AddProbe("host");

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.1f, 5)]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    public void TheTimeScaleSetsTheStepsOfASecondAndLeavesItsFrames(float scale, int steps)
    {
        Clock.Scale = scale;
        RunFor(1);
        Assert.Equal((steps, 100), (Count("host:step"), Count("host:frame")));
        Assert.Equal(scale, Clock.Time, tolerance: 1e-6);
        Assert.Equal(1, Clock.RealTime, tolerance: 1e-6);
    }

    [Fact]
    public void AStallDoesNotFastForwardTheGame()
    {
        host.CallAfter(1, NoteFrame);
        GameLoop.RunFrame(3600);
        RunFrames();
        // One frame advances the game by at most 0.1, which is five steps, so the call due after 1
        // is still waiting.
        Assert.Equal(5, Count("host:step"));
        Assert.Empty(frames);
    }

    [Fact]
    public void ARoutineBeginsAtOnceAndWaitsInTheTimeThatItAsksFor()
    {
        Clock.Scale = 0.5f;
        host["started"] = () => host.StartRoutine(Steps());
        RunFor(1);
        // The routine starts in frame 1 and goes on in frame 2. At half speed a frame brings 0.005
        // of game time, so 0.1 takes 20 frames, to 22; the same wait in real time takes 10, to 32.
        Assert.Equal([1, 2, 22, 32], frames);

        IEnumerator<Wait> Steps()
        {
            NoteFrame();
            yield return Wait.NextFrame;
            NoteFrame();
            yield return Wait.Seconds(0.1f);
            NoteFrame();
            yield return Wait.RealSeconds(0.1f);
            NoteFrame();
        }
    }

    [Theory]
    [InlineData("disabled", true, true)]
    [InlineData("deactivated for a moment", false, true)]
    [InlineData("removed", false, false)]
    [InlineData("destroyed", false, false)]
    public void WhatOutlivesAChangeToItsOwner(string change, bool routineGoesOn, bool callIsMade)
    {
        host.StartRoutine(Steps());
        host.CallAfter(0.1f, NoteFrame);
        Action apply = change switch
        {
            "disabled" => () => host.Enabled = false,
            "removed" => host.Remove,
            "destroyed" => host.Owner.Destroy,
            _ => () => host.Owner.Active = false,
        };
        apply();
        // Switching the object back on at once makes the second case a brief absence: it ends the
        // routine but not the delayed call.
        host.Owner.Active = true;
        RunFor(1);
        Assert.Equal((routineGoesOn, callIsMade), (Calls.Contains("resumed"), frames.Count == 1));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(0.1f);
            Calls.Add("resumed");
        }
    }

    [Fact]
    public void ARepeatingCallKeepsItsBeatThroughPausesAndLongFramesUntilCancelled()
    {
        host.CallRepeatedly(0.02f, 0.05f, NoteFrame);
        RunFrames(7);
        Clock.Scale = 0;
        RunFrames(10);
        Clock.Scale = 1;
        GameLoop.RunFrame(0.1);
        host.CancelCalls(NoteFrame);
        RunFor(1);
        // Calls are due at 0.02 and 0.07, in frames 2 and 7. Frames 8 to 17 are paused, and frame
        // 18 goes from 0.07 to 0.17, passing 0.12 and 0.17, so it makes two calls.
        Assert.Equal([2, 7, 18, 18], frames);
    }

    private void NoteFrame() => frames.Add(Clock.Frame);

    private int Count(string call) => Calls.Count(each => each == call);
}
