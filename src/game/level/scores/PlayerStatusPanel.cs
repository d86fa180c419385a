/*
 * Polls the player's health, power and score components in each frame and copies them into bars
 * and labels. WhenCreated looks the components up once, so Player.Instance must exist by then. The
 * run's time comes ready formatted from the static PlayerScore.timeText, while the score passes
 * through CountUp, which chases the real value.
 */
namespace Skarnholt.Game;

/// <summary>Shows the warrior's health and power, a score that counts up, and the run's time.</summary>
public sealed class PlayerStatusPanel : Component
{
    private const float CountingRate = 4;
    private const float SwellingRate = 2.5f;
    private const float SwollenScale = 1.1f;

    private CharacterHP playerHP = null!;
    private CharacterPower playerPower = null!;
    private PlayerScore playerScore = null!;
    private Vector3 startScoreTextSize;
    private float countingUpScore;
    /// <summary>
    /// Null until the first frame, so that even a score of 0 gets written to the label.
    /// </summary>
    private int? shownScore;

    public required Image healthBar { get; set; }

    public required Image powerBar { get; set; }

    public required Image powerBarGlow { get; set; }

    public required Image TimeCard { get; set; }

    public required Label ScoreCounter { get; set; }

    public required Label TimeCounter { get; set; }

    /// <summary>Raised in every frame of full power.</summary>
    public VoidEvent OnMaxPower { get; } = new();

    protected override void WhenCreated()
    {
        var player = Player.Instance!;
        playerHP = player.Require<CharacterHP>();
        playerPower = player.Require<CharacterPower>();
        playerScore = player.Require<PlayerScore>();
        if (Player.HasDiedOnce)
        {
            TimeCard.Owner.Active = TimeCounter.Owner.Active = false;
        }

        // Taken before any swelling, as the size to which the label returns.
        startScoreTextSize = ScoreCounter.Placement.LocalScale;
        countingUpScore = playerScore.CurrentScore;
    }

    protected override void EachFrame()
    {
        healthBar.Fill = (float)playerHP.CurrentHP / playerHP.MaxHP;
        powerBar.Fill = (float)playerPower.CurrentPower / playerPower.MaxPower;
        powerBarGlow.Enabled = playerPower.CurrentPower == playerPower.MaxPower;
        if (powerBarGlow.Enabled)
        {
            OnMaxPower.Raise();
        }

        CountUp();
        TimeCounter.Text = PlayerScore.timeText;
    }

    private void CountUp()
    {
        // Closes a share of the remaining gap: with a frame of 0.02 s that is 8%, so from 0
        // towards 100 it reaches 8, then 15.36.
        countingUpScore = Maths.Lerp(countingUpScore, playerScore.CurrentScore, Clock.Delta * CountingRate);
        var rounded = Maths.RoundToInt(countingUpScore);
        if (rounded != shownScore)
        {
            shownScore = rounded;
            ScoreCounter.Text = $"{rounded}";
        }

        // Compares the rounded value, because the float only creeps towards its target; the label
        // starts to shrink once the gap is under half a point.
        var size = rounded == playerScore.CurrentScore ? startScoreTextSize : startScoreTextSize * SwollenScale;
        var counter = ScoreCounter.Placement;
        counter.LocalScale = Maths.Lerp(counter.LocalScale, size, Clock.Delta * SwellingRate);
    }
}
