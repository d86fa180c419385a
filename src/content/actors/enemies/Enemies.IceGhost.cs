namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Drifts up out of the hammer's path and down again: time the throw.</summary>
    public static SceneObject IceGhost() => Enemy(EnemyType.Type.IceGhost, Art.IceGhost, Family.Spirit)
        .Body(width: 1, height: 1.4f)
        .Health(10)
        .Flies(speed: 1.8f)
        .Swells(height: 2.4f, period: 2.2f)
        .Bites(damage: 15)
        .Worth(30);
}
