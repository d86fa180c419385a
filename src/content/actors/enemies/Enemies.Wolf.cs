namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Fast and frail: throw at once.</summary>
    public static SceneObject Wolf() => Enemy(EnemyType.Type.Wolf, Art.Wolf, Family.Beast)
        .Body(width: 1.6f, height: 1)
        .Health(7)
        .Runs(speed: 5)
        .Bites(damage: 10)
        .Worth(15);
}
