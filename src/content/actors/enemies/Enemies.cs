namespace Skarnholt.Content;

/// <summary>
/// The enemies that a map can place. Each waits, facing left, until the warrior is about to see it. A cell's text can
/// set "maxHP", "movementSpeed", "isFacingRight", "isStationary" and, for a flier, "range".
/// </summary>
public static partial class Enemies
{
    private static EnemyBuilder Enemy(EnemyType.Type type, IEnemyArt art, Family family) => new(type, art, family);
}
