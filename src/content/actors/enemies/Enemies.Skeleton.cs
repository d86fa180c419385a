namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Quick, and any blow scatters it.</summary>
    public static SceneObject Skeleton() => Enemy(EnemyType.Type.Skeleton, Art.Skeleton, Family.Bones)
        .Body(width: 0.8f, height: 1.7f)
        .Health(5)
        .Runs(speed: 4.4f)
        .Bites(damage: 12)
        .Worth(15);
}
