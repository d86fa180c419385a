/*
 * Runs tweens for a given time and compares the object's colour or scale with what their length
 * and easing should have made of it.
 */
namespace Skarnholt.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(0.1, 0f)]
    [InlineData(0.2, 1f)]
    [InlineData(0.35, 0.5f)]
    [InlineData(0.5, 1f)]
    public void ABlinkGoesThereAndBackAndEndsOpaque(double after, float alpha)
    {
        var sprite = new SceneObject("Wolf").Add<SpriteRenderer>();
        // One trip there and back takes 0.2 seconds, so two take 0.4. At 0.35 the second is
        // halfway back.
        Tween.Alpha(sprite, 0, 0.1f).PingPong(2);

        RunFor(after);

        Assert.Equal(alpha, sprite.Color.A, 0.001f);
    }

    [Fact]
    public void PunchesInQuickSuccessionLeaveTheScaleAsItWas()
    {
        var icon = new SceneObject("Icon");
        for (var click = 0; click < 3; click++)
        {
            // Each punch starts while the last is still running. Were it to build on the scale it
            // finds, the peaks would grow past 1.25.
            Tween.Scale(icon, new Vector3(1.25f), 0.3f).Eased(Ease.Punch);
            RunFrames(2);
            Assert.Equal(1.25f, icon.Placement.LocalScale.X, 0.02f);
        }

        RunFor(1);

        Assert.Equal(Vector3.One, icon.Placement.LocalScale);
    }

    [Fact]
    public void CancellingStopsOnlyThatObjectsTweens()
    {
        var (stopped, free) = (new SceneObject("Stopped"), new SceneObject("Free"));
        Tween.Scale(stopped, new Vector3(2), 1);
        Tween.Scale(free, new Vector3(2), 1);
        RunFor(0.5);

        Tween.CancelAll(stopped);
        RunFor(1);

        // Halfway from 1 to 2: a cancelled tween neither finishes nor goes back.
        Assert.Equal(1.5f, stopped.Placement.LocalScale.X, 0.001f);
        Assert.Equal(2, free.Placement.LocalScale.X);
    }
}
