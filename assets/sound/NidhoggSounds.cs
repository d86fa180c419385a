/*
 * Joins a deep and a shrill throat into the dragon's roar, and makes his fire from noise and
 * falling tones. Roar serves the rise of his voice, his pain and his death, which differ in pitch
 * and length.
 */
using static Skarnholt.Baker.Vowel;

namespace Skarnholt.Baker;

/// <summary>The dragon's voice and his fire. The long ones are timed to his animations.</summary>
internal sealed class NidhoggSounds : SoundBank
{
    /// <summary>
    /// Size 2 halves the vowel's formants.
    /// </summary>
    private static readonly Throat Chest = new(Size: 2, Rasp: 0.9f, Flutter: 19);
    private static readonly Throat Shriek = new(Size: 0.9f, Rasp: 0.7f, Flutter: 43);

    /// <summary>
    /// WyrmInhale swells for 0.85 * 0.9 = 0.765 s and then falls away quickly. WyrmDeath drops its
    /// thud at 1.38 s, just as the 1.4 s roar ends.
    /// </summary>
    protected override IEnumerable<SoundEffect> Effects =>
    [
        new("WyrmRise", 0.6f, take => take
            .Tone(90, 30, 0.9f).Air(300, 90, 1, spin: 14).Scatter(2400, 26, 0.9f, 0.6f).Drive(2)),
        new("WyrmRoar", 0.6f, take => Roar(take, new(62, 104, 58), 1.1f).Echo(1, 0.3f)),
        new("WyrmInhale", 0.45f, take => take
            .Air(300, 2600, 0.9f, swell: 0.85f, spin: 17).Tone(70, 190, 0.9f, 0.4f, swell: 0.85f)),
        new("WyrmSpit", 0.55f, Takes: 2, Make: take => take
            .Tone(170, 45, 0.3f).Air(1500, 220, 0.55f, spin: 27).Scatter(3000, 8, 0.4f, 0.3f).Drive(2)),
        new("WyrmFireBurst", 0.45f, Takes: 2, Make: take => take
            .Tone(120, 38, 0.3f).Air(900, 150, 0.35f).Air(6000, 3500, 0.5f, 0.3f, swell: 0.2f).Drive(2)),
        new("WyrmHurt", 0.42f, Takes: 3, Make: take => Roar(take, new(105, 135, 80), 0.24f)),
        new("WyrmDeath", 0.6f, take => Roar(take, new(95, 140, 36), 1.4f)
            .Tone(90, 28, 0.6f, 1.3f, at: 1.38f).Scatter(2600, 20, 0.8f, 0.4f, at: 1.7f).Echo(1.1f, 0.3f)),
    ];

    /// <summary>
    /// At 4.1 rather than 4 times the pitch, the shriek stays out of tune with the chest: at 104 Hz
    /// it sings 426, not 416. Drive fuses the two here, so layers that a caller adds later are not
    /// saturated with them.
    /// </summary>
    private static Foley Roar(Foley take, Vector3 pitches, float seconds) =>
        take.Cry(Chest, pitches, Ah, Oh, seconds).Cry(Shriek, pitches * 4.1f, Ee, Ah, seconds, 0.55f).Drive(1.6f);
}
