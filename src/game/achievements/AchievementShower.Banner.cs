/*
 * One endless routine waits for the queue of cleared achievements to fill, announces each entry on
 * a shared banner and then closes it. Each announcement marks its entry as shown, slows the game
 * and starts the sound, stars and letters. Closing takes what was shown out of the queue, so an
 * entry that came too late for this banner opens the next one. Speed changes go through
 * StartSpeedChange, so that a new one replaces the last instead of both writing the scale.
 */
namespace Skarnholt.Game;

// The announcement, from the first firework to the banner's leaving. All of it runs in real time.
public sealed partial class AchievementShower
{
    private const float PollSeconds = 0.1f;
    private const float SlowMotion = 0.1f;
    private const float SlowingSeconds = 0.65f;
    private const float QuickeningSeconds = 0.5f;
    private const float FirstSeconds = 3;
    private const float FurtherSeconds = 2.5f;
    private const float BoardFadeSeconds = 0.15f;
    private const float FadeSeconds = 0.1f;
    private const float BoardLingerSeconds = 0.2f;
    private const float TextLingerSeconds = 0.3f;
    private const float RestSeconds = 0.1f;

    public AudioSource? inceptionAudio { get; init; }

    public AudioSource? fireWorkAudio { get; init; }

    public AudioClip? fireworkSmall { get; init; }

    public AudioClip? fireworkMedium { get; init; }

    public AudioClip? fireworkLarge { get; init; }

    public Image? bgr { get; init; }

    public Image? emblem { get; init; }

    /// <summary>Prints the number and the name.</summary>
    public LetterPrinter? AchievementGetPrinter { get; init; }

    public LetterPrinter? DescriptionPrinter { get; init; }

    /// <summary>What the banner tells of; null from the moment that it begins to fade.</summary>
    public Achievement? Announced { get; private set; }

    /// <summary>Raised whenever another achievement becomes <see cref="Announced"/>.</summary>
    public VoidEvent OnAnnounce { get; } = new();

    /// <summary>
    /// Two queued achievements hold the banner for 3 + 2.5 seconds, and the closing adds 0.2 + 0.3
    /// + 0.1: 6.1 seconds in all.
    /// </summary>
    public IEnumerator<Wait> ShowAchievements()
    {
        // The printers start in this frame too.
        yield return Wait.NextFrame;
        while (true)
        {
            while (clearedAchievements.Count == 0)
            {
                yield return WaitForRealSeconds(PollSeconds);
            }

            // With a time of 0 the change sets the scale to 1 in its first step, but a stopped
            // game stays at 0.
            StartSpeedChange(target: 1, time: 0);
            inceptionAudio?.PlayOnce(inceptionAudio.Clip);

            // The queue may grow meanwhile.
            for (var i = 0; i < clearedAchievements.Count; i++)
            {
                Announce(clearedAchievements[i], isFirst: i == 0);
                yield return WaitForRealSeconds(i == 0 ? FirstSeconds : FurtherSeconds);
            }

            // Only logged, since the change below gives up by itself while the scale is 0.
            if (TimeScale == 0)
            {
                Log.Info("time not scaled back");
            }

            // Takes 0.5 seconds, as long as the two lingers below together, so the game is about
            // back at full speed when the letters leave.
            StartSpeedChange(target: 1, QuickeningSeconds);
            yield return WaitForRealSeconds(BoardLingerSeconds);

            FadeBoardOut();
            yield return WaitForRealSeconds(TextLingerSeconds);

            Close();
            // Starts from the scale reached so far, so a quickening cut short here still ends at
            // 1.
            StartSpeedChange(target: 1, RestSeconds);
            yield return WaitForRealSeconds(RestSeconds);
        }
    }

    /// <summary>
    /// Parts that are null or have no Animator are passed over.
    /// </summary>
    private static void Trigger(string trigger, params ReadOnlySpan<Component?> parts)
    {
        foreach (var part in parts)
        {
            part?.Get<Animator>()?.SetTrigger(trigger);
        }
    }

    private static void ZoomOnPlayer(bool closer)
    {
        if (Player.Instance is not null)
        {
            Zoom.Instance?.DoZoom(closer);
        }
    }

    private void Announce(Achievement achievement, bool isFirst)
    {
        // Must precede ShowStars, which counts a star not shown before only if it is in this list.
        shownAchievements.Add(achievement);
        (showing, Announced) = (true, achievement);
        StartSpeedChange(SlowMotion, SlowingSeconds);
        fireWorkAudio?.PlayOnce(FireworkSound(achievement.fireworkAmount));
        AudioController.Instance?.lowPass = true;
        if (achievement.isStarAchievement)
        {
            ShowStars(achievement);
        }

        emblem?.Sprite = achievement.emblem;
        var title = $"#{achievement.listNumber} {Localization.Translate(achievement.NAME)}";
        var description = Localization.Translate(achievement.description);
        if (isFirst)
        {
            // An achievement judged on the score screen opens without the zoom, though
            // FadeBoardOut asks to zoom out in either case.
            Open(zooms: achievement.timeToGetChecked != Achievement.CheckTime.OnScoreScreen);
            AchievementGetPrinter?.CreateMessage(title, wobble: false);
            DescriptionPrinter?.CreateMessage(description, wobble: true);
        }
        else
        {
            Trigger("Multi", DescriptionPrinter, emblem);
            AchievementGetPrinter?.NewMessage(title, wobble: false);
            DescriptionPrinter?.NewMessage(description, wobble: true);
        }

        OnAnnounce.Raise();
    }

    private AudioClip? FireworkSound(Achievement.fireworkSize size)
    {
        // An undefined size is logged and then falls to the small sound in the last arm.
        if (!Enum.IsDefined(size))
        {
            Log.Error("wrong firework parameter");
        }

        return size switch
        {
            Achievement.fireworkSize.Medium => fireworkMedium,
            Achievement.fireworkSize.Large => fireworkLarge,
            _ => fireworkSmall,
        };
    }

    private void Open(bool zooms)
    {
        if (zooms)
        {
            ZoomOnPlayer(closer: true);
        }

        bgr?.FadeTo(1, BoardFadeSeconds);
        emblem?.FadeTo(1, FadeSeconds);
        Trigger("In", AchievementGetPrinter, DescriptionPrinter, emblem);
    }

    private void FadeBoardOut()
    {
        // Cleared without raising OnAnnounce, while showing stays true until Close, 0.3 seconds
        // later.
        Announced = null;
        bgr?.FadeTo(0, FadeSeconds);
        emblem?.FadeTo(0, FadeSeconds);
        ZoomOnPlayer(closer: false);
        AudioController.Instance?.lowPass = false;
    }

    private void Close()
    {
        AchievementGetPrinter?.RemoveMessage();
        DescriptionPrinter?.RemoveMessage();
        Trigger("Out", AchievementGetPrinter, DescriptionPrinter, emblem);
        showing = false;
        // Entries added since the last announcement stay queued. Without this step the routine
        // would announce the same ones again and again.
        clearedAchievements.RemoveAll(shownAchievements.Contains);
    }
}
