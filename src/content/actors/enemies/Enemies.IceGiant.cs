namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Too tough to fell in one approach: turn back for room, or clear him with a double jump.</summary>
    public static SceneObject IceGiant() => Enemy(EnemyType.Type.IceGiant, Art.IceGiant, Family.IceGiant)
        .Body(width: 1.8f, height: 3.6f)
        .Health(60)
        .Runs(speed: 0.9f)
        .Bites(damage: 35)
        .Worth(60);
}
