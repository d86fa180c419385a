namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Armoured, and he keeps coming: strike, retreat and strike again.</summary>
    public static SceneObject SuperDraugr() => Enemy(EnemyType.Type.SuperDraugr, Art.SuperDraugr, Family.BarrowKing)
        .Body(width: 1.3f, height: 2.9f)
        .Health(40)
        .Runs(speed: 1.7f)
        .Bites(damage: 30)
        .Worth(60);
}
