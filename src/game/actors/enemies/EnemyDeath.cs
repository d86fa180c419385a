/*
 * Answers the CharacterDied event of its object's CharacterHP: the warrior gets power and score,
 * the object moves to the dead layer, and its kind, if it has one, goes to the achievements.
 */
namespace Skarnholt.Game;

/// <summary>Pays out an enemy's death, once: power, score and a kill for the achievements.</summary>
public sealed class EnemyDeath : Component
{
    private const int DeadLayer = 15;

    public bool dead { get; private set; }

    public void OnCharacterDied()
    {
        if (dead)
        {
            return;
        }

        // Set before the payout, so that an event raised again during it pays nothing.
        dead = true;
        FillPlayerPower();
        FillPlayerScore();
        Owner.Layer = DeadLayer;
        if (Get<EnemyType>() is { } kind)
        {
            AchievementManager.INSTANCE?.EnemyDied(kind.myType);
        }
    }

    public void FillPlayerPower() => Player.Instance?.Get<CharacterPower>()?.AddPower(Placement.Position);

    public void FillPlayerScore() => Player.Instance?.Get<PlayerScore>()?.AddScore(Require<EnemyScore>().scoreWorth);

    protected override void WhenCreated() => Require<CharacterHP>().CharacterDied.Add(OnCharacterDied);
}
