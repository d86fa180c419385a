namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Dives from up to four cells high to the warrior's level: throw as it flattens out.</summary>
    public static SceneObject SkeletonCrow() => Enemy(EnemyType.Type.SkeletonCrow, Art.SkeletonCrow, Family.Bones)
        .Body(width: 1.3f, height: 0.9f)
        .Health(5)
        .Flies(speed: 3.5f)
        .Swoops(from: 11, speed: 6)
        .Bites(damage: 12)
        .Worth(25);
}
