namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Too fast for a second throw: hit it at full reach, or jump it.</summary>
    public static SceneObject HellHound() => Enemy(EnemyType.Type.HellHound, Art.HellHound, Family.Hound)
        .Body(width: 2, height: 1.3f)
        .Health(10)
        .Runs(speed: 7)
        .Bites(damage: 20)
        .Worth(35);
}
