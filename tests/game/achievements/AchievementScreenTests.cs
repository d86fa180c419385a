/*
 * Checks the list that an AchievementScreen builds from the manager's achievements: its order, its
 * layout and what each entry shows. A test first calls Manage, then BuildScreen, which puts a
 * closed screen under an AchievementCanvas, and then Open, which presses a fresh
 * AchievementButton. The entries come from the Entry factory and are read back through Entries, so
 * the screen field must be set before that property is used.
 */
using static Skarnholt.Game.Achievement;

namespace Skarnholt.Game.Tests;

public sealed class AchievementScreenTests : AchievementTest
{
    /// <summary>
    /// One shared instance, so that an entry's material can be compared with the one given to the
    /// screen.
    /// </summary>
    private static readonly Material Grey = new("Grey");

    private AchievementScreen screen = null!;

    private List<AchievementVisualization> Entries =>
        screen.achievements.ConvertAll(entry => entry.Require<AchievementVisualization>());

    [Fact]
    public void StarsFollowThePlainOnesByLevelAndOnlyWholeGroupsGetAHeading()
    {
        // Manage numbers these from 1 in the order given. The plain ones, 2 and 7, come first,
        // then level 1 with 3, 4 and 6, then level 2 with 1 and 5.
        Manage(Star(2), Lifetime(AchievementType.Jump, 5), Star(1), Star(1), Star(2), Star(1),
            Lifetime(AchievementType.Mead, 5));
        BuildScreen();
        Open();

        Assert.Equal(["#2", "#7", "#3", "#4", "#6", "#1", "#5"], Entries.Select(entry => entry.ListNumber!.Text));
        // These are row numbers. Rows 2 and 3 stay free before the stars and row 7 between the two
        // levels.
        Assert.Equal([0, 1, 4, 5, 6, 8, 9], Entries.Select(entry => entry.elementY));
        // Index 4 is the third star of level 1, in row 6, so it lies at 3500 - 390 = 3110 and its
        // heading 46 higher, at 3156. Level 2 has two stars, which is no whole group, so its
        // heading stays at zero.
        Assert.Equal(3500 - 6 * 65, screen.achievements[4].Rect.AnchoredPosition.Y, 0.01);
        Assert.Equal(3500 - 6 * 65 + 46, screen.levelNameList[0].Rect.AnchoredPosition.Y, 0.01);
        Assert.Equal(Vector2.Zero, screen.levelNameList[1].Rect.AnchoredPosition);
        Assert.Equal(-30, screen.levelSpecificText.Rect.AnchoredPosition.Y);
    }

    [Fact]
    public void ReopeningShowsWhatWasEarnedSinceAndWhatTheOpeningEarns()
    {
        var collector = Lifetime(AchievementType.Achievements, 1);
        collector.timeToGetChecked = CheckTime.OnAchievementGet;
        Manage(Lifetime(AchievementType.Jump, 5), collector, Star(1));
        BuildScreen();
        Repeat(2, () => Manager.Jumping(false));
        // The state before opening is the one that Back must return to, so it is set here.
        GameConfig.SetState(GameState.MainScreen);
        Open();
        var jumps = Entries[0];
        Assert.Equal(GameState.Achievements, GameConfig.state);
        Assert.Equal(("[ 2 / 5 ]", false, Grey),
            (jumps.progress!.Text, jumps.progressBgr!.Owner.Active, jumps.img.Material));
        Assert.Equal("", Entries[2].progress!.Text);

        screen.Back();
        screen.Owner.Active = false;
        Assert.Equal(GameState.MainScreen, GameConfig.state);
        // Eleven jumps have now been made, but the text stops at the amount and reads 5 of 5.
        Repeat(9, () => Manager.Jumping(false));
        Open();

        Assert.Equal(("[ 5 / 5 ]", true), (jumps.progress.Text, jumps.progressBgr.Owner.Active));
        Assert.Same(Material.Default, jumps.img.Material);
        // The earned jump award also satisfies the collector, which wants one achievement. Both
        // entries are opaque, while the open star keeps an alpha of 0.
        Assert.Equal([1, 1, 0], screen.achievements.Select(entry => entry.Color.A));
    }

    private static Achievement Star(int level) =>
        new() { isStarAchievement = true, isLevelSpecific = true, Level = (specificLevel)level };

    /// <summary>
    /// The button gets no reference to the screen, so the press also tests that it finds the one
    /// under the canvas.
    /// </summary>
    private static void Open() => new SceneObject("Button").Add<AchievementButton>().Pressed();

    private static Label Text(SceneObject parent)
    {
        var holder = parent.AddChild("Text");
        holder.Add(new UiRect { Size = new Vector2(100, 10) });
        return holder.Add<Label>();
    }

    private static SceneObject Entry()
    {
        var entry = new SceneObject("Entry");
        entry.Add(new UiRect { Size = new Vector2(300, 60) });
        entry.Add<Image>();
        entry.Add(new AchievementVisualization
        {
            img = entry.AddChild("Emblem").Add<Image>(),
            progressBgr = entry.AddChild("Plate").Add<Image>(),
            NAME = Text(entry),
            description = Text(entry),
            ListNumber = Text(entry),
            progress = Text(entry),
        });
        return entry;
    }

    private void BuildScreen()
    {
        var holder = new SceneObject("Canvas").Add<AchievementCanvas>().Owner.AddChild(AchievementCanvas.ScreenName);
        // Switched off before the screen is added, so that the first press has a closed screen to
        // open.
        holder.Active = false;
        screen = holder.Add(new AchievementScreen
        {
            EmblemPrefab = Entry,
            GreyScaleMat = Grey,
            parent = holder,
            levelSpecificText = Text(holder),
            levelNameList = [Text(holder), Text(holder)],
        });
    }
}
