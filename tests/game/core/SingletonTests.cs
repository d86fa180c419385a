/*
 * Covers the lifetimes of objects meant to exist once: one for each scene, one made on demand, and
 * the first placed copy that turns later ones away. Tests make instances in the starting scene,
 * then load the "Level" scene registered by the constructor or shut the game loop down, and check
 * which instance can still be reached. Frames are run after a load so that it has taken effect
 * before the checks.
 */
using Skarnholt.Game.Brightkeel;

namespace Skarnholt.Game.Tests;

public sealed class SingletonTests : EngineTest
{
    public SingletonTests() =>
        Scenes.BuildList = [new("Level", () => new SceneObject("Events").Add<EventManager>())];

    [Fact]
    public void ASceneKeepsOneInstanceAndTheNextSceneHasItsOwn()
    {
        Assert.Null(EventManager.Instance);
        var first = new SceneObject("First").Add<EventManager>();
        var second = new SceneObject("Second").Add<EventManager>();
        Assert.Same(first, EventManager.Instance);
        RunFrames();
        // The copy loses its whole object, not just the component, hence the check on its owner.
        Assert.Equal((true, false), (first.IsAlive(), second.Owner.IsAlive()));

        Scenes.Load("Level");
        RunFrames();
        // The name tells the new scene's instance from "First", so a stale reference would fail
        // here.
        Assert.Equal("Events", EventManager.Instance?.Owner.Name);
    }

    [Fact]
    public void AServiceIsMadeOnDemandAndNeverAgainOnceDestroyed()
    {
        // Has to be asked first, because reading Instance makes the object.
        Assert.False(Service.HasInstance);
        Assert.Equal("Service", Service.Instance?.Owner.Name);
        Assert.Same(Service.Instance, Assert.Single(Find.All<Service>()));

        Scenes.Load("Level");
        RunFrames();
        // Once the load has destroyed the service, Instance gives null instead of making another,
        // so callers must allow for null.
        Assert.Null(Service.Instance);
        Assert.True(Service.IsDestroyed);
    }

    [Fact]
    public void AServiceInTheSceneIsUsedUntilTheGameQuits()
    {
        var placed = new SceneObject("Placed").Add<Service>();
        Assert.Same(placed, Service.Instance);
        GameLoop.Shutdown();
        Assert.Null(Service.Instance);
    }

    [Fact]
    public void TheFirstOfAKindForTheRunOutlivesLoadsAndALaterCopyNeverRuns()
    {
        var first = new SceneObject("First").Add<AchievementCanvas>();
        var copy = new SceneObject("Copy").Add<AchievementCanvas>();
        // The copy is switched off as soon as it is added, before a frame can run it; its object
        // goes later, in the frames below.
        Assert.False(copy.Enabled);
        RunFrames();
        Assert.False(copy.Owner.IsAlive());

        Scenes.Load("Level");
        RunFrames();
        Assert.Same(first, AchievementCanvas.INSTANCE);
    }

    [Fact]
    public void TheFirstOfAKindForASceneGoesWithIt()
    {
        var first = new SceneObject("First").Add<Screenshake>();
        var copy = new SceneObject("Copy").Add<Screenshake>();
        RunFrames();
        Assert.Equal((true, false), (first.IsAlive(), copy.Owner.IsAlive()));
        Assert.Same(first, Screenshake.INSTANCE);

        Scenes.Load("Level");
        RunFrames();
        // "Level" holds no Screenshake, so nothing replaces the destroyed one and the reference
        // must not outlive it.
        Assert.Null(Screenshake.INSTANCE);
    }

    private sealed class Service : BKSingleton<Service>;
}
