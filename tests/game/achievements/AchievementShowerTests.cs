/*
 * Checks the banner with which AchievementShower announces new achievements, and the slow motion,
 * muffled music and zoom that go with it. Tests hand achievements to the shower, let time run in
 * measured steps and look at the state between them. The steps add up, so changing one RunFor
 * shifts the later checks to another phase of the banner.
 */
using static Skarnholt.Game.Achievement;

namespace Skarnholt.Game.Tests;

public sealed class AchievementShowerTests : LevelTest
{
    private static AchievementShower Shower => AchievementShower.Instance!;

    [Fact]
    public void ALateAchievementJoinsTheBannerAndAllIsRestoredAfterIt()
    {
        var music = Spawn(() => New<AudioSource>().Owner.Add<AudioController>().Owner).Require<AudioController>();
        Load();
        var late = new Achievement();
        Shower.AddAchievement(new Achievement());
        RunFor(1);
        Assert.Equal((0.1f, true, true), (Clock.Scale, music.lowPass, Zoom.Instance!.zoom));

        // The second achievement arrives one second into the first one's banner. At 5.4 seconds it
        // is the one announced and the clock is still slow, and at 6.4 seconds everything is back
        // to normal.
        Shower.AddAchievement(late);
        RunFor(4.4);
        Assert.Equal((late, 0.1f), (Shower.Announced, Clock.Scale));

        RunFor(1);
        Assert.Equal((1f, false, false, false), (Clock.Scale, music.lowPass, Zoom.Instance.zoom, Shower.showing));
        Assert.Empty(Shower.clearedAchievements);
    }

    [Fact]
    public void WhatIsEarnedBeforeTheFirstFrameIsAnnouncedToo()
    {
        var feast = new Achievement();
        New<AchievementShower>().AddAchievement(feast);
        RunFor(0.2);

        Assert.Same(feast, Shower.Announced);
    }

    /// <summary>
    /// The moments range from before the banner's first frame to 5.8 seconds into the run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    [InlineData(2)]
    [InlineData(5.8)]
    public void AStoppedGameIsNeverSetMoving(double stoppedAfter)
    {
        Load();
        Shower.AddAchievement(new Achievement());
        Shower.AddAchievement(new Achievement());
        RunFor(stoppedAfter);
        Clock.Scale = 0;
        var stoppedAt = Clock.Time;

        // With the scale at 0 game time stands still, yet the banner must finish. An unchanged
        // Clock.Time shows that it never raised the scale again on the way.
        RunFor(7);

        Assert.Equal((stoppedAt, 2, false), (Clock.Time, Shower.shownAchievements.Count, Shower.showing));
    }

    [Fact]
    public void StarsFillFromTheLeftAndEachWaitsForItsTurn()
    {
        Achievement[] stars = [Star("first"), Star("second"), Star("old")];
        Spawn(() =>
        {
            var holder = New<AchievementManager>().Owner;
            // The achievements must outlive the Load below, since the same objects are completed
            // after it.
            holder.Persist();
            Array.ForEach(stars, star => holder.AddChild(star.NAME).Add(star));
            return holder;
        });
        RunFrames();
        // This star is earned before the level is loaded, so it counts as old, whatever its place
        // in the list.
        stars[2].completed = true;
        Load();
        var graph = new AnimatorGraph();
        // A state without transitions consumes no trigger, so the last one set stays pending and
        // can be read.
        graph.Timed("Deaf");
        Shower.starSymbols.AddRange(stars.Select(_ => new SceneObject("Star").Add(new Animator { Graph = graph })));

        stars[0].completed = stars[1].completed = true;
        Shower.clearedAchievements.AddRange(stars[0], stars[1]);

        RunFor(1);
        // Symbols are filled by count and not matched to achievements. The one old star fills the
        // first symbol, the new ones take the second and third in turn, and the third shows
        // NotFinished until then.
        Assert.Equal(["Finished", "Star", "NotFinished"], Shower.starSymbols.Select(PendingTrigger));
        RunFor(3);
        Assert.Equal(["Finished", "Finished", "Star"], Shower.starSymbols.Select(PendingTrigger));
    }

    /// <summary>
    /// Fails unless exactly one of the three triggers is pending, so a symbol must drop its old
    /// trigger when it gets a new one.
    /// </summary>
    private static string PendingTrigger(Animator symbol) =>
        Assert.Single<string>(["Star", "Finished", "NotFinished"], symbol.IsTriggerPending);

    private static Achievement Star(string name) => new()
    {
        NAME = name,
        SAVECODE = name,
        isStarAchievement = true,
        isLevelSpecific = true,
        Level = specificLevel.Two,
    };
}
