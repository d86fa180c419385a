namespace Skarnholt.Game;

/// <summary>The points that an enemy's death is worth.</summary>
public sealed class EnemyScore : Component
{
    public int scoreWorth { get; set; }

    public int ScoreWorth => scoreWorth;

    public void setScore(int x) => scoreWorth = x;
}
