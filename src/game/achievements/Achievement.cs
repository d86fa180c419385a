namespace Skarnholt.Game;

/// <summary>One thing to be earned: what it counts, when it is judged, and how it is shown.</summary>
public sealed partial class Achievement : Component
{
    public AchievementType typeOfAchievement { get; set; }

    /// <summary>Only checks made at this moment consider the achievement.</summary>
    public CheckTime timeToGetChecked { get; set; }

    public EnemyType.Type TypeOfEnemy { get; set; }

    /// <summary>For kills: earned when no enemy of the kind is left alive, whatever the count.</summary>
    public bool All { get; set; }

    public BossType boss { get; set; } = BossType.Any;

    public int amount { get; set; }

    /// <summary>The level's count must equal <see cref="amount"/>.</summary>
    public bool exactly { get; set; }

    /// <summary>The level's count of kills or jumps may be <see cref="amount"/> at most.</summary>
    public bool LessThan { get; set; }

    public bool isLevelSpecific { get; set; }

    public specificLevel Level { get; set; }

    /// <summary>Compares the count of the current level, whichever that is, in place of the lifetime count.</summary>
    public bool resetsOnLevelComplete { get; set; }

    public bool isStarAchievement { get; set; }

    /// <summary>The pop-up has already counted this star.</summary>
    public bool starShown { get; set; }

    public bool neverTakenDamage { get; set; }

    public KillReason reasonIDied { get; set; }

    public Months month { get; set; } = Months.Any;

    public int day { get; set; }

    public List<Achievement> AchievementCollection { get; set; } = [];

    /// <summary>The preference key of the completion flag.</summary>
    public string SAVECODE { get; set; } = "";

    public string NAME { get; set; } = "";

    public string description { get; set; } = "";

    public Sprite? emblem { get; set; }

    public fireworkSize fireworkAmount { get; set; }

    /// <summary>From 1, given by the manager.</summary>
    public int listNumber { get; set; }

    public bool completed { get; set; }

    /// <summary>Compares the level's count, not the lifetime count.</summary>
    internal bool IsPerLevel => isLevelSpecific || resetsOnLevelComplete;

    public string GetSaveCode() => SAVECODE;

    /// <summary>Players' progress hangs on a code, so one that is set gives way only to resolve a duplicate.</summary>
    public void SetSaveCode(string code, bool ChangeFromDuplicate)
    {
        if (SAVECODE.Length > 0)
        {
            if (!ChangeFromDuplicate)
            {
                Log.Error("tried to create new save code on already verified achievement");
                return;
            }

            Log.Warning("changed save code because of duplicate existing");
        }

        SAVECODE = code;
        Log.Info("new save code generated");
    }
}
