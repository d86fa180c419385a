namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Skims on over water and chasms, and takes two blows: meet it from firm ground.</summary>
    public static SceneObject IceElemental() => Enemy(EnemyType.Type.IceElemental, Art.IceElemental, Family.Spirit)
        .Body(width: 1.3f, height: 1.7f)
        .Health(20)
        .Flies(speed: 3.2f)
        .Bites(damage: 20)
        .Worth(40);
}
