/*
 * Shows one level's picture, song, stars and medal, and loads the level a moment after a click.
 * SetUp has to come before SetCompleted, which picks from the medal sprites that SetUp stores. The
 * tiles share one static choice: from the click on, no tile takes the pointer until the chosen one
 * is disabled or a fresh start clears the choice.
 */
namespace Skarnholt.Game;

/// <summary>One tile of the level list. A click on it starts its level.</summary>
public sealed class LevelUIElement : Component
{
    /// <summary>Seconds of game time, in which the click is heard out.</summary>
    public const float LoadDelay = 0.8f;

    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The tile whose level is about to load.</summary>
    private static LevelUIElement? chosen;

    private Sprite? Clicked;
    private Sprite? GoldMedal;
    private Sprite? GrayMedal;
    private string levelSong = "";

    static LevelUIElement() => FreshStart.Register(() => chosen = null);

    public required Image LevelImage { get; init; }

    public required Image Medal { get; init; }

    public required Image Border { get; init; }

    public required Label Completed { get; init; }

    /// <summary>Carries the label for the song's name.</summary>
    public required SceneObject Subtitle { get; init; }

    public required List<Image> stars { get; init; }

    public Sprite? emptyStar { get; init; }

    public Sprite? fullStar { get; init; }

    public AudioClip? OnClickSound { get; init; }

    public Level? thisLevel { get; private set; }

    /// <summary>The level's place in its chapter, from 0.</summary>
    public int ID { get; private set; }

    public List<Achievement> achievements { get; private set; } = [];

    public bool IsLocked { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Guards both the border and Play, so a press during the wait changes nothing.
    /// </summary>
    private bool TakesPointer => !IsLocked && chosen is null;

    public void SetUp(int id, Level level, Sprite? clicked, Sprite? gold, Sprite? gray, string song)
    {
        (ID, thisLevel, levelSong) = (id, level, song);
        (Clicked, GoldMedal, GrayMedal) = (clicked, gold, gray);
        LevelImage.Sprite = level.Image;
        Subtitle.Require<Label>().Text = song;
        // Without a manager the list is empty, which ends in the warning below.
        achievements = AchievementManager.INSTANCE?.GetStarAchievements(level.LevelID) ?? [];
        if (achievements.Count != Level.StarCount)
        {
            Log.Warning($"Level:{level.LevelName} does not have exactly 3 star achievements");
            // The star images keep the sprites they had; all else is already set.
            return;
        }

        foreach (var (star, achievement) in stars.Zip(achievements))
        {
            star.Sprite = achievement.completed ? fullStar : emptyStar;
        }
    }

    public void SetCompleted(bool completed, bool previousCompleted, bool isFirst)
    {
        IsDone = completed;
        Medal.Sprite = completed ? GoldMedal : GrayMedal;
        // The first match wins. The level list passes previousCompleted as true for its first
        // tile, so progress of true, false, false reads "Completed!", "Continue..." and "Locked",
        // and an untouched chapter begins with "Start".
        Completed.Text = completed ? "Completed!" : !previousCompleted ? "Locked" : isFirst ? "Start" : "Continue...";
        // A level that is done stays open even if the one before it is not.
        Lock(!completed && !previousCompleted);
    }

    public void Lock(bool isLocked) => (IsLocked, LevelImage.Color) = (isLocked, isLocked ? LockedTint : Color.White);

    /// <summary>Starts a fresh run of the level, unless it is locked or a level has been chosen already.</summary>
    public void Play()
    {
        if (!TakesPointer || thisLevel is null)
        {
            return;
        }

        // Set before the wait begins, so that a second click, on this tile or another, cannot
        // start a second load.
        chosen = this;
        LevelRun.Forget();
        UISceneSwitcher.ResetScore();
        AudioController.PlayAudioClip(OnClickSound);
        StartRoutine(LoadDelayed(thisLevel, LoadDelay));
        // The state changes at the click, while the scene follows only after LoadDelay.
        GameConfig.SetState(GameState.Game);
    }

    protected override void WhenPointerDown() => ShowBorder(Clicked);

    protected override void WhenPointerUp() => ShowBorder(null);

    protected override void WhenClicked() => Play();

    protected override void WhenDisabled()
    {
        // Only the chosen tile gives up the choice; disabling another leaves the pending load's
        // guard in place.
        if (chosen == this)
        {
            (chosen, Border.OverrideSprite) = (null, null);
        }
    }

    private void ShowBorder(Sprite? border)
    {
        if (TakesPointer)
        {
            Border.OverrideSprite = border;
        }
    }

    private IEnumerator<Wait> LoadDelayed(Level level, float delay)
    {
        // Set directly, because ShowBorder does nothing once a tile is chosen.
        Border.OverrideSprite = Clicked;
        yield return Wait.Seconds(delay);
        LevelSelectUI.CurrentLevelId = ID;
        // Set before the load, since all tile levels share one scene and its index does not tell
        // which level is meant.
        LevelManager.LevelData = level;
        // A level of the new system has a scene of its own, named by LevelName, which is also the
        // key its completion is stored under.
        if (level.usingNewWorldSystem)
        {
            Scenes.Load(level.LevelName);
        }
        else
        {
            Scenes.Load(LevelManager.TileLevelSceneIndex);
        }

        // The level starts its song itself, and a tile level only out of silence.
        AudioController.PlaySong(levelSong);
        AudioController.Instance?.Source.Stop();
    }
}
