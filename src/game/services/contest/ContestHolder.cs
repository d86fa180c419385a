/*
 * Waits a second after its start, then listens to the level's OnComplete and takes its verdict
 * objects from InactiveObjectReferenceList. When the level ends, CheckContest goes through a chain
 * of tests that stops at the first match, and a run that passes them has its time compared in
 * JudgeTime. A better time becomes the loader's best, and the submission button appears.
 */
namespace Skarnholt.Game;

/// <summary>Judges a run of the contest's level when it ends: offers to send its time, or says why not.</summary>
public sealed class ContestHolder : Component
{
    private const float SecondsUntilListening = 1;
    private const int MillisecondsPerSecond = 1000;

    public SceneObject? openSubmissionButton { get; private set; }

    public SceneObject? enemiesLeftInfo { get; private set; }

    public SceneObject? betterScoreSentInfo { get; private set; }

    public SceneObject? playerDiedInfo { get; private set; }

    public void Initialize()
    {
        Log.Info("initialize");
        LevelManager.Instance?.OnComplete.Add(CheckContest);
        var verdicts = InactiveObjectReferenceList.Instance;
        openSubmissionButton = verdicts?.openSubmissionButton;
        enemiesLeftInfo = verdicts?.enemiesLeftInfo;
        betterScoreSentInfo = verdicts?.betterScoreSentInfo;
        playerDiedInfo = verdicts?.playerDiedInfo;

        // Matches only a loader that exists. Without one the contest is not known to be inactive,
        // and the button is still looked up and hidden below.
        if (WpContestLoader.Instance is { isContestActive: false })
        {
            Log.Info("no contest active");
            Enabled = false;
        }
        else if (openSubmissionButton is null)
        {
            Log.Error("no open submission button found");
        }
        else
        {
            openSubmissionButton.Active = false;
        }
    }

    public void CheckContest()
    {
        if (WpContestLoader.Instance is not { contest: { } contest } loader || LevelManager.Instance is not { } level)
        {
            return;
        }

        Log.Info("check contest");
        // The order decides which single verdict shows: a player who died and also left enemies
        // alive sees only playerDiedInfo. A wrong level or an inactive contest shows nothing.
        if (contest.levelIndex != level.LevelID)
        {
            Log.Info("wrong level id");
        }
        else if (Player.HasDiedOnce || EndsInDeath(level))
        {
            Log.Info("player has died - not eligible for contest");
            playerDiedInfo?.Active = true;
        }
        else if (!loader.isContestActive)
        {
            Log.Info("contest not active");
        }
        else if (Find.All<EnemyDeath>().Count(enemy => !enemy.dead) is > 0 and var alive)
        {
            Log.Info($"{alive} enemies were still alive");
            enemiesLeftInfo?.Active = true;
        }
        else if (Find.First<PlayerScore>() is { } run)
        {
            // The cast cuts off the fraction, so 12.3456 seconds becomes 12345 milliseconds.
            JudgeTime(loader, (int)(run.GetTimer() * MillisecondsPerSecond));
        }
    }

    protected override void WhenStarted() => CallAfter(SecondsUntilListening, Initialize);

    protected override void WhenDisabled() => LevelManager.Instance?.OnComplete.Remove(CheckContest);

    // A death before the first runestone leaves HasDiedOnce clear, and a dead man's last throw can still win a level.
    private static bool EndsInDeath(LevelManager level) =>
        !level.IsWon || Player.Instance?.Get<CharacterHP>() is { IsDead: true };

    private void JudgeTime(WpContestLoader loader, int milliseconds)
    {
        // The comparison is strict, so an equal time is no better. With nothing stored the best is
        // int.MaxValue.
        if (loader.CheckHighScore(milliseconds))
        {
            Log.Info("new best score found");
            // Held in memory only. SendToGoogle posts this value and has it stored once the form
            // has taken it.
            loader.SetNewBestTime(milliseconds);
            openSubmissionButton?.Active = true;
        }
        else
        {
            betterScoreSentInfo?.Active = true;
            Log.Info("old time was better");
        }
    }
}
