/*
 * Gives each hammer a throw, a hit and a catch by laying shared sounds over a short signature of
 * its own. Hammer calls the signature at a gain that suits the moment, adds the shared layers, and
 * saturates them all together. Two sounds that belong to no single hammer follow in the list.
 */
using static Skarnholt.Baker.Vowel;

namespace Skarnholt.Baker;

/// <summary>The hammers share a swing, a blow and a catch, over which each rings, snarls, burns or hisses.</summary>
internal sealed class HammerSounds : SoundBank
{
    /// <summary>
    /// The throws of all the hammers take this level, so a change moves them together. At 0.8,
    /// Finish puts the loudest sample at 0.8 * 32767, cut to 26213.
    /// </summary>
    private const float ThrowPeak = 0.8f;
    private const float HitPeak = 0.8f;
    private const float CatchPeak = 0.8f;

    /// <summary>
    /// Size 1 leaves the vowels' formants as they are. The snarl's gain is 0.6 of what Hammer
    /// passes: 0.18 in the throw, 0.42 in the hit and about 0.13 in the catch.
    /// </summary>
    private static readonly Throat Wolf = new(Size: 1, Rasp: 0.8f, Flutter: 33);

    /// <summary>
    /// A signature must multiply its gain into each of its layers, or it would drown the quiet
    /// catch. HammerOnStone adds its chips after Drive, so they stay crisp.
    /// </summary>
    protected override IEnumerable<SoundEffect> Effects =>
    [
        .. Hammer("Base", (take, gain) => take.Clang(610, 0.38f, gain * 0.7f)),
        .. Hammer("Fenrir", (take, gain) => take
            .Cry(Wolf, new(150, 240, 130), Eh, Uh, 0.2f, gain * 0.6f).Clang(1040, 0.2f, gain * 0.4f)),
        .. Hammer("Surt", (take, gain) => take
            .Air(520, 130, 0.45f, gain, swell: 0.12f).Scatter(3000, 10, 0.35f, gain * 0.4f)),
        .. Hammer("Nidhogg", (take, gain) => take
            .Air(7000, 4200, 0.35f, gain * 0.4f, swell: 0.1f).Chimes([2350, 1760, 2790], 0.03f, 0.25f, gain * 0.4f)),
        new("HammerOnStone", 0.6f, Takes: 3, Make: take => take
            .Tone(210, 80, 0.09f).Air(4200, 1500, 0.05f).Clang(1180, 0.3f, 0.8f).Drive(1.6f)
            .Scatter(2100, 7, 0.22f, 0.3f, at: 0.03f)),
        new("HammerChoice", 0.65f, Takes: 3, Make: take => take
            .Air(1500, 5200, 0.1f, 0.4f, swell: 0.6f).Tone(160, 80, 0.1f, 0.7f, at: 0.05f)
            .Clang(740, 0.55f, at: 0.05f).Echo(0.6f, 0.15f)),
    ];

    /// <param name="character">Adds the layers that tell this hammer from the others, at a gain.</param>
    private static SoundEffect[] Hammer(string name, Func<Foley, float, Foley> character) =>
    [
        new($"{name}Throw", ThrowPeak, Takes: 3, Make: take => character(take, 0.3f)
            .Air(2600, 900, 0.42f, swell: 0.1f, spin: 15).Air(260, 150, 0.3f, 0.35f, swell: 0.2f, spin: 15)
            .Drive(1.6f)),
        new($"{name}Hit", HitPeak, Takes: 3, Make: take => character(take, 0.7f)
            .Tone(200, 44, 0.24f, 1.2f).Air(2800, 600, 0.09f).Scatter(1100, 4, 0.06f, 0.5f).Drive(2.4f)),
        new($"{name}Catch", CatchPeak, Takes: 2, Make: take => character(take, 0.22f)
            .Air(5200, 2600, 0.02f, 0.7f).Tone(230, 95, 0.08f, 0.6f).Air(3200, 1400, 0.05f, 0.9f).Drive(2)),
    ];
}
