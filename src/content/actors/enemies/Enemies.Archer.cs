namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>His arrows arc: keep low and run in under them.</summary>
    public static SceneObject Archer() => Enemy(EnemyType.Type.Archer, Art.Archer, Family.Man)
        .Body(width: 0.8f, height: 1.7f)
        .Health(10)
        .Shoots(Art.Archer.Arrow, damage: 15, from: 13)
        .Bites(damage: 10)
        .Worth(30);
}
