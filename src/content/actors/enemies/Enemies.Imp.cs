namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Weak, but never alone, and it springs at the last moment: throw early and keep throwing.</summary>
    public static SceneObject Imp() => Enemy(EnemyType.Type.Imp, Art.Imp, Family.Imp)
        .Body(width: 0.8f, height: 1.1f)
        .Health(4)
        .Runs(speed: 2.6f)
        .Pounces()
        .Bites(damage: 8)
        .Worth(10);
}
