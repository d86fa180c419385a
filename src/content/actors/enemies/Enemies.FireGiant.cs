namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Too tough for one approach: give ground and come again, or double-jump over him.</summary>
    public static SceneObject FireGiant() => Enemy(EnemyType.Type.FireGiant, Art.FireGiant, Family.FireGiant)
        .Body(width: 1.7f, height: 3.2f)
        .Health(50)
        .Runs(speed: 1.2f)
        .Bites(damage: 30)
        .Worth(60);
}
