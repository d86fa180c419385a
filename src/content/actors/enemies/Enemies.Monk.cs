namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Slow and frail, but seldom alone: keep up a rhythm, or leap the whole procession.</summary>
    public static SceneObject Monk() => Enemy(EnemyType.Type.Monk, Art.Monk, Family.Man)
        .Body(width: 0.9f, height: 1.7f)
        .Health(10)
        .Runs(speed: 1.1f)
        .Bites(damage: 10)
        .Worth(10);
}
