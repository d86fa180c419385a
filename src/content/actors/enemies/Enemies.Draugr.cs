namespace Skarnholt.Content;

public static partial class Enemies
{
    /// <summary>Only a hand and a helmet show where he lies. It takes two blows: throw as he rises.</summary>
    public static SceneObject Draugr() => Enemy(EnemyType.Type.Draugr, Art.Draugr, Family.Corpse)
        .Body(width: 1, height: 1.8f)
        .Health(20)
        .Lurks(Art.Draugr.Buried, Art.Draugr.Rise, within: 8.5f, speed: 1.5f)
        .Bites(damage: 20)
        .Worth(35);
}
