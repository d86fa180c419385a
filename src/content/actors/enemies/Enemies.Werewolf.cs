namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Lies in wait, then leaps over a late hammer: strike first, or pass under it and turn.</summary>
    public static SceneObject Werewolf() => Enemy(EnemyType.Type.Werewolf, Art.Werewolf, Family.Beast)
        .Body(width: 1.1f, height: 1.9f)
        .Health(10)
        .Runs(speed: 4, wakesAt: 9)
        .Pounces()
        .Bites(damage: 20)
        .Worth(40);
}
