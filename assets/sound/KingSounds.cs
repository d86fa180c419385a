/*
 * Gives the king a voice for each mood by pairing cries with iron, horns and falling stone. Three
 * throats carry the moods, and Laugh builds its run of notes in a loop, leaving Drive and Echo to
 * its caller.
 */
using static Skarnholt.Baker.Vowel;

namespace Skarnholt.Baker;

/// <summary>The king in each of his moods, and his castle.</summary>
internal sealed class KingSounds : SoundBank
{
    private static readonly Throat King = new(Size: 1.2f, Rasp: 0.3f, Flutter: 38);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below King, which
    /// would otherwise still be unset. Size and Flutter follow King.
    /// </summary>
    private static readonly Throat Furious = King with { Rasp = 0.7f };
    /// <summary>
    /// At 17 a second the voice shakes about 12 times in the 0.7 s of KingHurt.
    /// </summary>
    private static readonly Throat Jolted = new(Size: 1, Rasp: 0.8f, Flutter: 17);

    /// <summary>
    /// KingOrder falls silent between the end of the shout, at 0.24 + 0.55 = 0.79 s, and the answer
    /// at 1.25.
    /// </summary>
    protected override IEnumerable<SoundEffect> Effects =>
    [
        new("KingLaugh", 0.55f, Takes: 2, Make: take => Laugh(take).Drive(1.3f).Echo(0.6f, 0.25f)),
        new("KingParry", 0.6f, Takes: 2, Make: take => take
            .Clang(620, 0.6f).Clang(1370, 0.3f, 0.6f).Tone(180, 90, 0.1f).Air(5000, 2500, 0.05f, 0.6f)),
        new("KingRage", 0.6f, take => take
            .Cry(Furious, new(105, 190, 140), Uh, Ah, 1)
            .Tone(110, 45, 0.2f, at: 0.2f).Tone(110, 45, 0.2f, at: 0.63f).Drive(1.6f)),
        new("KingRally", 0.5f, take => take
            .Horn(196, 0.22f).Horn(196, 0.22f, at: 0.26f).Horn(294, 0.9f, at: 0.52f).Echo(0.8f, 0.3f)),
        new("KingOrder", 0.55f, take => take
            .Cry(King, new(150, 170, 150), Uh, Ah, 0.16f).Cry(King, new(170, 235, 160), Ah, Ah, 0.55f, at: 0.24f)
            .Scatter(900, 16, 0.45f, 0.5f, at: 1.25f).Clang(240, 0.4f, 0.5f, at: 1.6f).Drive(1.3f)),
        new("KingHurt", 0.6f, take => take
            .Cry(Jolted, new(240, 390, 200), Ee, Ah, 0.7f).Air(5200, 2600, 0.5f, 0.5f, spin: 45).Drive(1.5f)),
        new("KingDeath", 0.65f, take => take
            .Cry(King, new(230, 310, 70), Ah, Oo, 1).Tone(110, 35, 0.5f, 1.3f, at: 0.87f)
            .Clang(1480, 0.25f, 0.4f, at: 1).Clang(1480, 0.2f, 0.25f, at: 1.2f).Echo(0.9f, 0.3f)),
        new("CastleCrumble", 0.6f, Takes: 2, Make: take => take
            .Tone(90, 30, 0.7f).Air(700, 120, 0.9f, 0.8f).Scatter(480, 20, 0.9f, 0.7f).Drive(1.8f)),
    ];

    /// <summary>A belly laugh that sinks as he runs out of breath.</summary>
    private static Foley Laugh(Foley take)
    {
        for (var ho = 0; ho < 6; ho++)
        {
            // The sixth note, ho = 5, starts at 1.075 s with pitches at 0.725 and gain at 0.6 of
            // the first. From ho = 13 the gain would be negative.
            var (pitches, at) = (new Vector3(165, 190, 140) * (1 - 0.055f * ho), 0.215f * ho);
            take.Air(1100, 800, 0.06f, 0.3f, at).Cry(King, pitches, Ah, Oh, 0.15f, 1 - 0.08f * ho, at + 0.03f);
        }

        // Drive must wait until all six are in: inside the loop it would saturate the early notes
        // again at each pass.
        return take;
    }
}
