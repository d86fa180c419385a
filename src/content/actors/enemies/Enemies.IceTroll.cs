namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Tough, and too tall for a short jump: throw without a pause, or turn back for more room.</summary>
    public static SceneObject IceTroll() => Enemy(EnemyType.Type.IceTroll, Art.IceTroll, Family.IceGiant)
        .Body(width: 1.4f, height: 2.5f)
        .Health(30)
        .Runs(speed: 1.2f)
        .Bites(damage: 25)
        .Worth(50);
}
