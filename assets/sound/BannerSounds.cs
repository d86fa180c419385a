namespace Skarnholt.Baker;

/// <summary>The achievement banner: time slowing down, a new star, and fireworks of three sizes.</summary>
internal sealed class BannerSounds : SoundBank
{
    private const float SecondsBetweenShells = 0.22f;

    protected override IEnumerable<SoundEffect> Effects =>
    [
        new("BannerWhoosh", 0.6f, take => take
            .Air(3200, 180, 1.1f, swell: 0.2f).Tone(150, 38, 1.2f, 0.8f, swell: 0.1f).Drive(1.2f).Echo(1, 0.25f)),
        new("Glitter", 0.5f, take => take
            .Chimes([1319, 1568, 1976, 2349, 2637, 3136], 0.07f, 0.4f, 0.6f, at: 0.15f)
            .Chimes([1319, 1976, 2637], 0.01f, 1, at: 0.6f).Air(9000, 6000, 0.9f, 0.2f, at: 0.6f).Echo(1, 0.3f)),
        new("FireworkSmall", 0.55f, take => Volley(take, shells: 2)),
        new("FireworkMedium", 0.65f, take => Volley(take, shells: 4)),
        new("FireworkLarge", 0.75f, take => Volley(take, shells: 8)),
    ];

    /// <summary>Each shell is a thud and a crack, and its sparks crackle after it.</summary>
    private static Foley Volley(Foley take, int shells)
    {
        for (var i = 0; i < shells; i++)
        {
            var (at, pitch) = (i * SecondsBetweenShells, 1 + 0.17f * (i * 2 % 3));
            take.Tone(140 * pitch, 45, 0.3f, at: at).Air(1800 * pitch, 400, 0.2f, 0.9f, at)
                .Scatter(4200, 9, 0.6f, 0.3f, at + 0.2f);
        }

        return take.Drive(1.4f).Echo(1, 0.3f);
    }
}
