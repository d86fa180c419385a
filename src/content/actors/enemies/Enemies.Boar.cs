namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Slow, but it takes two blows: throw early, and again.</summary>
    public static SceneObject Boar() => Enemy(EnemyType.Type.Boar, Art.Boar, Family.Swine)
        .Body(width: 1.6f, height: 1)
        .Health(20)
        .Runs(speed: 2)
        .Bites(damage: 15)
        .Worth(20);
}
