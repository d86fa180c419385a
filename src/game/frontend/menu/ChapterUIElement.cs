/*
 * Shows a chapter's name, picture, songs and medals, and opens its level list on a click. SetUp
 * gives it the chapter and the lock, SetCompleted the progress that Open later passes on to the
 * level list. The pointer reaches it through the click area below its object, which is wired each
 * time the tile is enabled.
 */
namespace Skarnholt.Game;

/// <summary>One tile of the chapter list. It needs an audio source and a <see cref="ChapterClickArea"/>.</summary>
public sealed class ChapterUIElement : Component
{
    private LevelSelectUI? levelSelectUI;
    private Action? OnClick;

    public required Image Border { get; init; }

    public required AudioClip pressSFX { get; init; }

    public Sprite? LockedBorder { get; init; }

    public Sprite? ClickedBorder { get; init; }

    public required Label Name { get; init; }

    public required Image Image { get; init; }

    /// <summary>One for each level.</summary>
    public required Image[] Medals { get; init; }

    /// <inheritdoc cref="Medals"/>
    public required Label[] Songs { get; init; }

    public bool Locked { get; private set; }

    public ChapterData? CurrentChapter { get; private set; }

    /// <summary>
    /// All false until SetCompleted, so a new tile is not complete.
    /// </summary>
    public bool[] completedLevels { get; private set; } = new bool[ChapterData.LevelCount];

    public bool IsComplete => !completedLevels.Contains(false);

    public void SetUp(ChapterData chapter, LevelSelectUI levelSelect, bool isUnlocked, Action onClick)
    {
        (CurrentChapter, levelSelectUI, OnClick) = (chapter, levelSelect, onClick);
        (Name.Text, Image.Sprite, Locked) = (chapter.Name, chapter.Image, !isUnlocked);
        Border.OverrideSprite = Locked ? LockedBorder : null;
        // Zip stops at the shorter list, so surplus labels keep their text.
        foreach (var (label, song) in Songs.Zip(chapter.Songs))
        {
            label.Text = AudioController.GetSongName(song);
        }
    }

    public void SetCompleted(bool[] completed, Sprite? goldMedal, Sprite? grayMedal)
    {
        completedLevels = completed;
        foreach (var (medal, isDone) in Medals.Zip(completed))
        {
            medal.Sprite = isDone ? goldMedal : grayMedal;
        }
    }

    public void CheatUnlock() => Locked = false;

    /// <summary>Shows the chapter's level list, unless the chapter is locked.</summary>
    public void Open()
    {
        if (Locked || CurrentChapter is null)
        {
            return;
        }

        // Static, so that MenuController can reopen this chapter's list when the menu scene starts
        // again.
        MenuController.LastChapter = CurrentChapter;
        levelSelectUI?.SetUp(CurrentChapter, completedLevels);
        Require<AudioSource>().PlayOnce(pressSFX);
        OnClick?.Invoke();
    }

    /// <summary>
    /// May run before SetUp: Open checks the lock and the chapter at the time of the click, not
    /// here.
    /// </summary>
    protected override void WhenEnabled() =>
        Owner.GetInChildren<ChapterClickArea>()?.SetUp(() => ShowBorder(ClickedBorder), () => ShowBorder(null), Open);

    private void ShowBorder(Sprite? border)
    {
        // A locked tile ignores presses and so keeps LockedBorder, which a release would otherwise
        // clear.
        if (!Locked)
        {
            Border.OverrideSprite = border;
        }
    }
}
