namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Tall, long and fast: hold a jump, or throw before he is in reach so that a second blow lands.</summary>
    public static SceneObject Cavalry() => Enemy(EnemyType.Type.Cavalry, Art.Cavalry, Family.Man)
        .Body(width: 2.2f, height: 2.5f)
        .Health(20)
        .Runs(speed: 6)
        .Bites(damage: 25)
        .Worth(50);
}
