namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Holds its height: jump to throw at one that flies above the warrior's head.</summary>
    public static SceneObject Crow() => Enemy(EnemyType.Type.Crow, Art.Crow, Family.Bird)
        .Body(width: 1.1f, height: 0.9f)
        .Health(5)
        .Flies(speed: 3)
        .Bites(damage: 10)
        .Worth(10);
}
