namespace Skarnholt.Content;

public static partial class Effects
{
    /// <summary>Stones and dust from the whole face of the king's castle. Play it.</summary>
    public static ParticleSystem FallingMasonry(SceneObject walls)
    {
        var face = new Vector2(7, 4);
        var stones = Hang(walls, "Falling masonry", Chips(Art.Debris.Stone, burst: 40), height: 3);
        (stones.Area, stones.StartSize, stones.StartLifetime) = (face, (1, 2.2f), (0.7f, 1.1f));
        var dust = Hang(stones.Owner, "Dust", Dust(burst: 22, direction: (0, 360), speed: (1, 5)));
        (dust.Area, dust.StartSize, dust.StartLifetime) = (face, (1.2f, 2.2f), (0.5f, 0.9f));
        return stones;
    }
}
