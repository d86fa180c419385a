/*
 * Layers Hel's two voices with bells, iron and wind. Each recipe starts from Voices, which sings
 * one melody through both throats, and ends with Echo, so that the room answers every layer.
 * Starting with Voices does not make them sound first, since at places them.
 */
using static Skarnholt.Baker.Vowel;

namespace Skarnholt.Baker;

/// <summary>Hel, who has a living voice and a dead one, and her ward.</summary>
internal sealed class HelSounds : SoundBank
{
    /// <summary>
    /// Formants 22% above the vowel's, and a Rasp of 0.1 that leaves only a faint tremor.
    /// </summary>
    private static readonly Throat Fair = new(Size: 0.82f, Rasp: 0.1f, Flutter: 6);
    /// <summary>
    /// Formants at 74% of the vowel's and a growl from 0.2 to 1.8, so it differs from Fair by more
    /// than its octave.
    /// </summary>
    private static readonly Throat Dead = new(Size: 1.35f, Rasp: 0.8f, Flutter: 27);

    /// <summary>
    /// In HelEntrance the wind peaks at 0.8 * 1.1 = 0.88 s, just before the voices enter at 0.95.
    /// In HelDeath the last bell starts at 1.1 + 4 * 0.2 = 1.9 s and fades by 2.6, as the iron
    /// strikes at 2.55.
    /// </summary>
    protected override IEnumerable<SoundEffect> Effects =>
    [
        new("HelEntrance", 0.65f, take => Voices(take, new(330, 494, 440), Oo, Ah, 0.9f, at: 0.95f)
            .Clang(110, 1.6f).Air(300, 2400, 1.1f, 0.5f, swell: 0.8f).Echo(1.5f, 0.4f)),
        new("HelInvoke", 0.55f, take => Voices(take, new(262, 330, 523), Oo, Ee, 1.2f)
            .Air(400, 3600, 1.2f, 0.5f, swell: 0.85f).Echo(0.9f, 0.35f)),
        new("HelCommand", 0.6f, take => Voices(take, new(523, 587, 392), Ah, Eh, 0.3f)
            .Tone(110, 36, 0.5f).Scatter(900, 16, 0.5f, 0.6f).Echo(0.8f, 0.3f)),
        new("HelWardBreaks", 0.6f, take => Voices(take, new(392, 330, 196), Ah, Oo, 0.7f, at: 0.15f)
            .Chimes([3140, 2350, 1860, 1400, 930], 0.05f, 0.5f).Scatter(4200, 18, 0.35f, 0.7f).Echo(0.9f, 0.3f)),
        new("HelHurt", 0.5f, Takes: 3, Make: take => Voices(take, new(560, 700, 470), Eh, Ah, 0.22f).Echo(0.5f)),
        new("HelDeath", 0.7f, take => Voices(take, new(587, 988, 220), Ah, Oo, 1.9f)
            .Air(600, 5200, 1.5f, 0.5f, at: 0.8f, swell: 0.5f)
            .Chimes([880, 1110, 1320, 1760, 2220], 0.2f, 0.7f, 0.4f, at: 1.1f)
            .Clang(1250, 0.4f, 0.5f, at: 2.55f).Echo(1.6f, 0.4f)),
    ];

    /// <summary>The dead voice follows the living one an octave below.</summary>
    private static Foley Voices(Foley take, Vector3 pitches, Vowel from, Vowel to, float seconds, float at = 0) =>
        take.Cry(Fair, pitches, from, to, seconds, at: at).Cry(Dead, pitches / 2, from, to, seconds, 0.6f, at);
}
