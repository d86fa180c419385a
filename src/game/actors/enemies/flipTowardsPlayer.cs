/*
 * Looks the warrior up once at the start, then each frame compares X positions to set
 * isFacingRight and mirrors the sprite to match, until the enemy's death disables the component.
 */
namespace Skarnholt.Game;

/// <summary>Keeps an enemy facing the warrior for as long as it lives.</summary>
public sealed class flipTowardsPlayer : Component
{
    private CharacterHP? hp;
    private CharacterMovement movement = null!;
    private SpriteRenderer? rend;
    private SceneObject? player;

    public void Disable() => Enabled = false;

    protected override void WhenStarted()
    {
        hp = Require<CharacterHP>();
        movement = Require<CharacterMovement>();
        rend = GetInChildren<SpriteRenderer>();
        player = Find.Tagged(Player.Tag);
        hp.CharacterDied.Add(Disable);
    }

    protected override void EachFrame()
    {
        if (player.IsAlive())
        {
            // At equal X it faces left.
            movement.isFacingRight = player.Placement.Position.X > Placement.Position.X;
            rend?.FlipX = !movement.isFacingRight;
        }
    }

    /// <summary>
    /// The field is null if disabling comes before the start.
    /// </summary>
    protected override void WhenDisabled() => hp?.CharacterDied.Remove(Disable);
}
