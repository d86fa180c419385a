/*
 * Checks what a scene load creates, destroys and spares. Scenes.BuildList pairs names with
 * builders, and a load picks one by index or name. Scenes.Load only leaves a request, which is
 * carried out at the end of a frame, so a frame has to run before the result can be seen.
 */
namespace Skarnholt.Engine.Tests;

public sealed class SceneLoadingTests : ProbeTest
{
    [Fact]
    public void ALoadDisablesAllThenDestroysAllAndSparesPersistentTrees()
    {
        Scenes.BuildList = [new("Overruled", () => AddProbe("overruled")), new("Level", () => AddProbe("new"))];
        AddProbe("a");
        AddProbe("b");
        var kept = new SceneObject("keeper").AddChild("kept");
        kept.Persist();
        // Both requests fall before the same frame, and the later one wins: the first scene is not
        // even built.
        Scenes.Load(0);
        Scenes.Load("Level");
        RunFrames();

        // Cuts away everything up to the last callback of the old scene's frame, leaving only the
        // change of scenes.
        Calls.RemoveRange(0, Calls.IndexOf("b:late") + 1);
        Expect("a:disabled b:disabled a:destroyed b:destroyed new:created new:enabled");
        Assert.Equal(1, Scenes.ActiveIndex);
        Assert.True(kept.IsAlive() && kept.Parent.IsAlive());
    }

    [Fact]
    public void AnAdditiveSceneExistsBeforeAnyStartAndGoesWithTheActiveOne()
    {
        Scenes.BuildList =
        [
            new("Level", () => AddProbe("level")["created"] = () => Scenes.LoadAdditively("Base")),
            new("Base", () => AddProbe("base")),
            new("Menu", () => { }),
        ];
        Load("Level");
        RunFrames();
        Assert.Equal(["level:created", "base:created", "base:enabled", "level:enabled"], Calls[..4]);
        Assert.Equal(0, Scenes.ActiveIndex);

        Load("Menu");
        Assert.Contains("base:destroyed", Calls);
    }

    [Fact]
    public void AnObjectThatDestroysItselfAsItsSceneLoadsNeverStarts()
    {
        Scenes.BuildList = [new("Level", () =>
        {
            var copy = AddProbe("copy");
            copy["created"] = () => copy.Owner.Destroy();
        })];
        Load("Level");
        // The load's own frame built the scene at its end; this is the first frame in which copy
        // could have started.
        RunFrames();
        Expect("copy:created copy:enabled copy:disabled copy:destroyed");
    }

    [Fact]
    public void WhatAnUnloadingSceneSpawnsDoesNotReachTheNext()
    {
        Scenes.BuildList = [new("Menu", () => { })];
        AddProbe("barrel")["destroyed"] = () => AddProbe("splinter");
        Load("Menu");
        Assert.DoesNotContain(Scenes.Objects, each => each.Name == "splinter");
    }

    [Fact]
    public void AnUnknownSceneIsAnErrorAndLeavesTheCurrentOne()
    {
        // No scene list is set here, so index 0 is as unknown as the name. The three requests give
        // one error each.
        var stays = new SceneObject("stays");
        Scenes.Load(0);
        Scenes.LoadAdditively("Nowhere");
        Load("Nowhere");
        Assert.Equal(3, TakeErrors().Count);
        Assert.True(stays.IsAlive());
    }

    private static void Load(string name)
    {
        Scenes.Load(name);
        RunFrames();
    }
}
