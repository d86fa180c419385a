namespace Skarnholt.Content;

// Hel's green magic.
public static partial class Effects
{
    private static readonly Color GraveGreen = Color.Hex(0x80f0a8);

    /// <summary>A column of flame on the ground, highest as the dead rise in it. Play it.</summary>
    internal static ParticleSystem GraveLight(SceneObject grave)
    {
        var column = Hang(grave, "Grave-light", Flash(Art.Hel.GraveLight));
        Hang(column.Owner, "Glow", Bloom(GraveGreen, size: 2, Art.Hel.GraveLight.Seconds), height: 0.5f);
        return column;
    }

    /// <summary>What is left of the ward as it breaks. Play it.</summary>
    internal static ParticleSystem WardShards(SceneObject hel, Vector2 size)
    {
        var shards = Hang(hel, "Ward shards", Sparks(GraveGreen, burst: 60), size.Y / 2);
        shards.Area = size;
        Hang(shards.Owner, "Flare", Bloom(GraveGreen, size: 2.5f, seconds: 0.4f));
        return shards;
    }
}
