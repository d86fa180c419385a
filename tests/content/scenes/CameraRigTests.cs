namespace Skarnholt.Content.Tests;

/// <summary>The level's camera over a warrior who runs along level ground at a height.</summary>
public sealed class CameraRigTests : ArenaTest
{
    private const float Strength = 9;

    // The downward look: nothing at 3.38, the whole strength at 25, and on in proportion above that.
    private static float Look(float height) => Strength * Math.Max((height - 3.38f) / (25 - 3.38f), 0);

    [Theory]
    [InlineData(17, false)]
    [InlineData(60, true)]
    public void TheCameraLooksDownAsFarAsTheHeightAsksUnlessThatWouldLoseTheWarrior(float height, bool wouldLoseHim)
    {
        Find.Tagged(Camera.MainTag)!.Destroy();
        Block(-100, 400, top: height + Warrior.Feet);
        Hero.Placement.Position = new Vector3(0, height, 0);
        var follow = Spawn(() => CameraRig.Build().Owner).Require<CameraFollow>();
        StartRun();
        RunFor(6);

        var warrior = Hero.Placement.Position.Y;
        var view = follow.GetInChildren<Camera>()!.OrthographicSize;
        var looked = warrior + follow.offset.Y - Look(warrior);
        var topOfHim = warrior + Warrior.Top;
        Assert.Equal(wouldLoseHim, looked + view < topOfHim);

        var camera = follow.Placement.Position.Y;
        Assert.Equal(wouldLoseHim ? warrior + 3 - view : looked, camera, 0.05f);
        Assert.InRange(camera + view - topOfHim, 1.9f, float.MaxValue);
    }
}
