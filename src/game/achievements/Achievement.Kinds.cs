namespace Skarnholt.Game;

public sealed partial class Achievement
{
    /// <summary>The kind of event that an achievement counts.</summary>
    public enum AchievementType
    {
        Kills,
        Time,
        Health,
        Mead,
        PlayerDeaths,
        Score,
        Clear,
        Undamaged,
        Jump,
        DoubleJump,
        Thunder,
        Throw,
        Checkpoint,
        KillsOneThrow,
        Achievements,
        TurnAround,
        Date,
        Collection,
        Revive,
        distance,
        LightningKills,
        Mute = 22,
    }

    /// <summary>The moment of a check. Nothing is checked on the player's death or at the end of time.</summary>
    public enum CheckTime
    {
        OnIncrease,
        OnPlayerDeath,
        OnLevelComplete,
        OnTimeEnd,
        OnScoreScreen,
        OnBossKill,
        OnTitleScreen,
        OnAchievementGet,
    }

    /// <summary>The bosses, with the numbers that they have as kinds of enemy.</summary>
    public enum BossType
    {
        Fenrir = EnemyType.Type.Fenris,
        Surt = EnemyType.Type.Surt,
        Nidhogg = EnemyType.Type.Nidhogg,
        Hel = EnemyType.Type.Hel,
        Any = EnemyType.Type.All,
        King = EnemyType.Type.King,
    }

    /// <summary>A level, by its id.</summary>
    public enum specificLevel
    {
        None,
        One,
        Two,
        Three,
        Four,
        Five,
        Six,
        Seven,
        Eight,
        Nine,
        Ten,
        Eleven,
        Twelve,
    }

    /// <summary>A month, by its number in the calendar.</summary>
    public enum Months
    {
        Jan = 1,
        Feb,
        Mar,
        Apr,
        May,
        Jun,
        Jul,
        Aug,
        Sep,
        Oct,
        Nov,
        Dec,
        Any,
    }

    /// <summary>Which firework the pop-up plays.</summary>
    public enum fireworkSize
    {
        Small,
        Medium,
        Large,
    }

    /// <summary>What dealt a death.</summary>
    public enum KillReason
    {
        Any,
        Lightning,
        Hammer,
        Traps,
    }
}
