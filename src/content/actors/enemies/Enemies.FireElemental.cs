namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Holds the warrior fast and burns him while it touches: never try to run through it.</summary>
    public static SceneObject FireElemental() => Enemy(EnemyType.Type.FireElemental, Art.FireElemental, Family.Flame)
        .Body(width: 1, height: 1.6f)
        .Health(15)
        .Flies(speed: 1.5f)
        .Swells(height: 0.6f, period: 1.6f)
        .Burns(damage: 10)
        .Worth(30);
}
