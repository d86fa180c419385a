/*
 * Lists the sounds of runes, healing and the great attacks, from bells for the gentle ones to
 * saturated noise for the thunder. Each recipe ends with Echo, after any Drive, so the room's tail
 * is not saturated.
 */
using static Skarnholt.Baker.Vowel;

namespace Skarnholt.Baker;

/// <summary>Runes, blessings and the two great attacks.</summary>
internal sealed class PowerSounds : SoundBank
{
    /// <summary>
    /// Heard twice in RushHorn, at different pitches and 0.06 s apart, so that it sounds like more
    /// than one man.
    /// </summary>
    private static readonly Throat Host = new(Size: 1.1f, Rasp: 0.35f, Flutter: 41);

    /// <summary>
    /// In FullPower the rising air peaks at 0.7 * 0.45 = 0.315 s and the rising tone at 0.28,
    /// around the thud, bells and sparks at 0.3. Moving that moment means changing both swells too.
    /// RushHorn's second call enters at 0.28 s, before the first ends at 0.34.
    /// </summary>
    protected override IEnumerable<SoundEffect> Effects =>
    [
        new("Heal", 0.5f, take => take
            .Chimes([659, 880, 988, 1319], 0.07f, 0.5f).Air(2500, 7000, 0.5f, 0.12f, swell: 0.4f).Echo(0.9f)),
        new("Runestone", 0.7f, take => take
            .Tone(110, 55, 0.6f).Air(300, 4500, 0.7f, 0.3f, swell: 0.3f).Clang(220, 1.3f, 0.6f)
            .Chimes([440, 659, 880, 1319], 0.09f, 1.1f, 0.7f, at: 0.06f).Echo(1.6f, 0.35f)),
        new("FullPower", 0.65f, take => take
            .Air(400, 6000, 0.45f, 0.5f, swell: 0.7f).Tone(110, 440, 0.4f, 0.5f, swell: 0.7f)
            .Tone(140, 55, 0.4f, at: 0.3f).Chimes([659, 988, 1319, 1976], 0.025f, 0.9f, 0.7f, at: 0.3f)
            .Scatter(5000, 12, 0.5f, 0.25f, at: 0.3f).Echo(1.1f)),
        new("Lightning", 0.95f, Takes: 2, Make: take => take
            .Air(7000, 1500, 0.3f).Scatter(3200, 26, 0.4f, 0.8f).Tone(140, 34, 0.9f, at: 0.02f)
            .Air(900, 110, 1.1f, at: 0.03f, spin: 17).Air(190, 55, 1.9f, 0.8f, at: 0.15f, swell: 0.15f, spin: 5)
            .Drive(3.5f).Echo(1.3f, 0.2f)),
        new("RushHorn", 0.8f, take => take
            .Tone(120, 45, 0.5f).Horn(164.8f, 0.34f).Horn(82.4f, 0.34f, 0.5f)
            .Horn(246.9f, 1.15f, at: 0.28f).Horn(165.3f, 1.15f, 0.6f, at: 0.29f).Horn(123.2f, 1.15f, 0.5f, at: 0.3f)
            .Cry(Host, new(130, 190, 150), Eh, Ah, 0.9f, 0.4f, at: 0.6f)
            .Cry(Host, new(110, 155, 120), Oh, Ah, 0.9f, 0.4f, at: 0.66f).Drive(1.4f).Echo(1.6f, 0.3f)),
        new("SummonedStrike", 0.6f, Takes: 3, Make: take => take
            .Air(900, 3800, 0.12f, 0.7f, swell: 0.6f).Tone(180, 55, 0.16f, at: 0.06f)
            .Clang(930, 0.3f, 0.6f, at: 0.06f).Air(3000, 900, 0.07f, 0.8f, at: 0.06f).Drive(1.8f).Echo(0.5f, 0.2f)),
    ];
}
