/*
 * Clicks one locked item on a given screen and checks that its padlock swings, comes to rest and
 * leads nowhere. The theory takes pairs of screen and name from Locks, Target turns a pair into
 * the object to click, and Swing reads the angle by which the movement is judged. The angle must
 * be read at rest before the click, or a later swing would prove nothing.
 */
using Skarnholt.Content;
using Skarnholt.Game;
using Skarnholt.TestPlayer;

namespace Skarnholt.Scenarios;

/// <summary>What a click on a locked chapter, level or page shows: its padlock rattles, and nothing opens.</summary>
public sealed class LockScenarios : ScenarioTest
{
    public static TheoryData<string, string> Locks => new()
    {
        { "chapters", "Muspelheim" },
        { "levels", "Level 2" },
        { "map", "Level 2" },
        { "map", "Niflheim" },
    };

    [Theory]
    [MemberData(nameof(Locks))]
    public void ItsPadlockRattlesAndTheScreenStays(string screen, string locked)
    {
        Sights.Named(screen).Visit();
        // State and button count together stand for the screen; the same pair is compared once the
        // swing is over.
        var before = (GameConfig.state, Visitor.Choices.Count);
        var target = Target(screen, locked);
        Assert.All(Find.All<Rattle>(), rattle => Assert.Equal(0, Swing(rattle)));

        Pointer.MoveTo(target.Require<UiRect>().ScreenPoint);
        Pointer.Press();
        RunFrames();
        Pointer.Release();
        RunFrames(4);

        // Four frames are 0.04 s into the swing, which may go either way, hence the absolute
        // angle.
        var shaken = Assert.Single(Find.All<Rattle>(), rattle => Math.Abs(Swing(rattle)) > 1);
        Assert.Contains(shaken.Owner, target.WithDescendants());
        Visitor.Wait(1);
        Assert.Equal(0, Swing(shaken), 0.01);
        Assert.Equal(before, (GameConfig.state, Visitor.Choices.Count));
        Assert.Null(LevelManager.Instance);
    }

    private static float Swing(Rattle rattle) => rattle.Placement.LocalAngles.Z;

    /// <summary>
    /// Names are matched differently by screen: "levels" ignores the name and takes the second
    /// element, while "Level 2" on the map falls to the last arm, which looks up the catalogue's
    /// own name for level 2.
    /// </summary>
    private static SceneObject Target(string screen, string locked) => (screen, locked) switch
    {
        ("chapters", _) => Find.All<ChapterUIElement>().Single(tile => tile.CurrentChapter!.Name == locked).Owner,
        ("levels", _) => Find.All<LevelUIElement>()[1].Owner,
        ("map", "Niflheim") => Find.All<Button>().Single(button => button.Owner.Name == locked).Owner,
        _ => Find.All<Button>().Single(button => button.Owner.Name == Catalogue.Find(2)!.LevelName).Owner,
    };
}
