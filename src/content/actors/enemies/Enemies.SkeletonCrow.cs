namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Place it up to four cells high. It dives to the warrior's level: wait, and throw as it flattens out.</summary>
    public static SceneObject SkeletonCrow() => Enemy(EnemyType.Type.SkeletonCrow, Art.SkeletonCrow, Family.Bones)
        .Body(width: 1.3f, height: 0.9f)
        .Health(5)
        .Flies(speed: 3.5f)
        .Swoops(from: 11, speed: 6)
        .Bites(damage: 12)
        .Worth(25);
}
