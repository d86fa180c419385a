/*
 * Takes a level from hammer choice through play, pause and completion by input alone, and checks
 * what each screen lets through. Open installs the content and stops at the hammer choice;
 * StartRun goes on from there into the run. Commands are observed by listening to the dispatcher
 * or the EventManager, so a test can tell a key that was ignored from one that was obeyed.
 */
using Skarnholt.Game;

namespace Skarnholt.Content.Tests;

/// <summary>A level's screens, worked through keys and the pointer.</summary>
public sealed class HudTests : EngineTest
{
    private const int PrebuiltLevel = 1;
    private const int TileLevel = 7;

    /// <summary>Translations run to a third longer.</summary>
    private const float TranslationRoom = 4f / 3;

    private static SceneObject Hero => Player.Instance!.Owner;

    [Fact]
    public void KeysChooseAHammerButNotThroughThePauseScreen()
    {
        Open(PrebuiltLevel);
        // The first Left moves the choice to Nidhogg. The second falls on the pause screen and
        // must not move it on, and Enter there only resumes, so no hammer is taken until the next
        // Enter.
        Press(Key.Left, Key.Escape, Key.Left, Key.Enter);

        Assert.Null(Hero.Require<HammerSelection>().selectedWeapon);
        Assert.Contains(Find.All<Label>(), label => label.Text == "Nidhogg");

        Press(Key.Enter);

        Assert.Equal(PlayerWeapon.WeaponType.Nidhogg, Hero.Require<HammerSelection>().selectedWeapon!.weaponType);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.X)]
    public void APlayingKeyTakesTheHammerAndIsNoCommand(Key key)
    {
        Open(PrebuiltLevel);
        List<Command> obeyed = [];
        Hero.Require<PlayerDispatcher>().CommandRequested.Add(obeyed.Add);

        Press(Key.Escape, key, Key.Escape);
        Assert.Null(Hero.Require<HammerSelection>().selectedWeapon);

        // The same press that takes the hammer must not also make him jump or attack, hence the
        // empty list below.
        Press(key);
        Assert.NotNull(Hero.Require<HammerSelection>().selectedWeapon);
        Assert.Empty(obeyed);
    }

    [Fact]
    public void APauseKeepsTheWarriorsLeapAndLetsNoCommandThrough()
    {
        StartRun(PrebuiltLevel);
        // Read before the pause, so that the click falls where the shield stood during play.
        var jump = ScreenPointOf("Jump");
        // Press lets 0.25 s go by after the key, which leaves him in mid-leap when the pause
        // comes.
        Press(Key.Space);
        Tap(Key.Escape);
        var (position, velocity) = (Hero.Placement.Position, Hero.Require<Body>().Velocity);
        List<Command> asked = [];
        EventManager.Instance!.PlayerCommandRequested.Add(asked.Add);

        Press(Key.C, Key.X, Key.Z);
        Click(jump);

        Assert.Empty(asked);
        // Had he been standing, the comparison below would hold without proving anything.
        Assert.NotEqual(0, velocity.Y);
        Assert.Equal((position, velocity), (Hero.Placement.Position, Hero.Require<Body>().Velocity));

        Press(Key.Escape, Key.X);

        Assert.Equal(1, Clock.Scale);
        Assert.Equal([Command.Attack], asked);
    }

    [Fact]
    public void TheTitleCardGivesWayToThePauseAndFadesInAgainWhenItReturns()
    {
        Open(PrebuiltLevel);
        var card = LevelManager.Instance!.Title!.Owner.Parent!;
        var ribbon = card.Require<Image>();
        RunFor(0.1);
        Assert.Equal(1, ribbon.Opacity, precision: 2);

        Press(Key.Escape);
        Assert.False(card.IsActiveInScene);

        Press(Key.Escape);
        // Press has already waited 0.25 s, so this catches the ribbon partway through its fade;
        // another 0.5 s must complete it.
        var halfway = ribbon.Opacity;
        RunFor(0.5);

        Assert.True(card.IsActiveInScene);
        Assert.InRange(halfway, 0.05f, 0.6f);
        Assert.Equal(1, ribbon.Opacity, precision: 2);
    }

    [Fact]
    public void OnAFreshInstallTheShieldsStandInTheOrderOfTheirKeysAndTakeClicks()
    {
        StartRun(PrebuiltLevel);
        Command[] leftToRight =
            [Command.Turn, Command.Attack, Command.StrikeLightning, Command.VorgauntRush, Command.Jump];
        List<Command> asked = [];
        EventManager.Instance!.PlayerCommandRequested.Add(asked.Add);

        // The shields are named after the commands. Clicking them from left to right must yield
        // the commands in the order of their keys, which tests the layout and the clicks together.
        foreach (var point in Enum.GetNames<Command>().Select(ScreenPointOf).OrderBy(point => point.X))
        {
            Click(point);
        }

        Assert.Equal(leftToRight, asked);
    }

    [Theory]
    [InlineData("Restart", true)]
    [InlineData("Quit", false)]
    public void LeavingThroughThePauseScreenForgetsTheRun(string button, bool staysInLevel)
    {
        StartRun(PrebuiltLevel);
        var warrior = Hero;
        // Set by hand, so that the check at the end shows it being cleared.
        Player.HasDiedOnce = true;
        Press(Key.Escape);

        Click(ScreenPointOf(button));

        Assert.False(warrior.IsAlive());
        Assert.Equal(staysInLevel, Player.Instance is not null);
        Assert.Equal((1f, false, true), (Clock.Scale, Player.HasDiedOnce, PlayerScore.TimerPaused));
    }

    [Theory]
    [InlineData(PrebuiltLevel, 1280)]
    [InlineData(TileLevel, 960)]
    public void EnterAloneLeadsThroughEveryScreenAndAllTextsFit(int level, int screenWidth)
    {
        Screen.Resize(screenWidth, 720);
        Open(level);
        var manager = LevelManager.Instance!;
        for (var hammer = 0; hammer < 4; hammer++)
        {
            AssertTextsFit();
            Press(Key.Right);
        }

        // Enter takes the hammer and Escape opens the pause screen; the next Enter resumes the
        // run.
        Press(Key.Enter, Key.Escape);
        AssertTextsFit();
        Press(Key.Enter);
        // A high score on fresh preferences, so that the record badge has to appear.
        Hero.Require<PlayerScore>().AddScore(9999);
        manager.CompleteLevel();
        RunUntil(() => manager.Blur!.Enabled);
        Press(Key.Enter);
        RunFor(1);

        Assert.True(manager.NewRecordBadge!.IsActiveInScene);
        Assert.Equal(0, Preferences.GetInt("GameRated"));
        AssertTextsFit();

        var name = manager.GetLevelData()!.LevelName;
        Press(Key.Enter);

        Assert.False(manager.IsAlive());
        Assert.Equal((1, 1f), (Preferences.GetInt(name), Clock.Scale));
        // Completing level 1 unlocks level 2, while completing level 7 leaves the stored number at
        // 0.
        Assert.Equal(level == PrebuiltLevel ? 2 : 0, Preferences.GetInt("UnlockedLevels"));
    }

    private static void AssertTextsFit() => Assert.All(Find.All<Label>(), label =>
    {
        // Key caps and texts without letters stay the same in every language, so they need no
        // extra room.
        var isTranslated = label.Owner.Parent!.Name != "KeyCap" && label.Text.Any(char.IsLetter);
        // A label 90 wide must have 120 to spare. One that wraps is measured as it is, since
        // longer text can take another line.
        var width = label.TextSize.X * (isTranslated && !label.Wraps ? TranslationRoom : 1);
        Assert.True(label.HasAllGlyphs && label.Fits && width <= label.Rect.Area.Width, $"\"{label.Text}\" is cramped");
    });

    private static void Open(int level)
    {
        GameContent.Install();
        GameContent.StartLevel(level);
        RunFor(0.5);
    }

    private static void StartRun(int level)
    {
        Open(level);
        Press(Key.Enter);
        RunFor(0.5);
    }

    /// <summary>
    /// Unlike a bare Tap, this gives the screen time to respond before the next key.
    /// </summary>
    private static void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Tap(key);
            RunFor(0.25);
        }
    }

    /// <summary>
    /// Single throws if the button is missing or there are two of that name.
    /// </summary>
    private static Vector2 ScreenPointOf(string button) =>
        Find.All<Button>().Single(each => each.Owner.Name == button).Require<UiRect>().ScreenPoint;

    private static void Click(Vector2 point)
    {
        Pointer.MoveTo(point);
        Pointer.Press();
        RunFrames();
        Pointer.Release();
        RunFrames(2);
    }
}
