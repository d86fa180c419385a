namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Takes three blows: start at the hammer's full reach, or jump him and turn.</summary>
    public static SceneObject Warrior() => Enemy(EnemyType.Type.Warrior, Art.Warrior, Family.Man)
        .Body(width: 1, height: 1.9f)
        .Health(30)
        .Runs(speed: 1.7f)
        .Bites(damage: 20)
        .Worth(40);
}
