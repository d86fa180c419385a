/*
 * Lists the fire giant's sounds as recipes, each a name with a function that layers tones, air,
 * clangs and cries onto a take. Reading the list makes no sound; that waits until a recipe's
 * function is called. The cries share one throat, so that he stays the same creature throughout.
 */
using static Skarnholt.Baker.Vowel;

namespace Skarnholt.Baker;

/// <summary>The fire giant. Wind-up and swing last as long as their moves, so the blow can be timed by ear.</summary>
internal sealed class SurtSounds : SoundBank
{
    /// <summary>
    /// Twice a man's size. A change here alters SurtRise, SurtWindUp, SurtScream, SurtShut and
    /// SurtDeath together; the other sounds have no cry.
    /// </summary>
    private static readonly Throat Furnace = new(Size: 2, Rasp: 0.8f, Flutter: 19);

    /// <summary>
    /// SurtScream doubles its cry with a second, about half as high again (118 over 78, 200 over
    /// 135, 136 over 92), which stops 0.1 sooner. In SurtShut the tone and the clang both start at
    /// 0.18, so they cut into the end of the 0.3 cry.
    /// </summary>
    protected override IEnumerable<SoundEffect> Effects =>
    [
        new("SurtRise", 0.8f, take => take
            .Air(90, 700, 1.7f, swell: 0.6f, spin: 13).Scatter(500, 24, 1.4f, 0.5f).Tone(90, 36, 0.6f, at: 0.35f)
            .Cry(Furnace, new(48, 80, 56), Oo, Ah, 1.1f, at: 0.9f).Drive(2).Echo(1.4f)),
        new("SurtWindUp", 0.55f, take => take
            .Air(160, 1100, 0.9f, swell: 0.8f, spin: 21).Cry(Furnace, new(52, 66, 84), Uh, Oh, 0.8f, 0.7f).Drive(1.5f)),
        new("SurtSwing", 0.7f, take => take
            .Clang(880, 0.45f).Air(500, 3600, 0.66f, 0.7f, swell: 0.9f).Drive(1.4f)),
        new("SurtSmash", 0.9f, Takes: 2, Make: take => take
            .Tone(130, 30, 0.7f).Clang(147, 0.7f, 0.6f).Air(2400, 110, 0.7f).Scatter(700, 16, 0.6f, 0.5f)
            .Drive(3).Echo(1, 0.2f)),
        new("SurtScream", 0.75f, take => take
            .Cry(Furnace, new(78, 135, 92), Ah, Oh, 4.85f).Cry(Furnace, new(118, 200, 136), Eh, Ah, 4.75f, 0.6f)
            .Air(500, 1600, 4.85f, 0.35f, swell: 0.2f, spin: 23).Drive(2.2f).Echo(0.8f, 0.2f)),
        new("SurtShut", 0.6f, take => take
            .Cry(Furnace, new(110, 90, 55), Ah, Oo, 0.3f).Tone(150, 50, 0.25f, at: 0.18f)
            .Clang(196, 0.4f, 0.6f, at: 0.18f).Drive(2)),
        new("SurtDeath", 0.8f, take => take
            .Cry(Furnace, new(120, 160, 36), Ah, Oo, 1.6f).Air(6500, 2500, 1.5f, 0.35f, swell: 0.4f)
            .Drive(2).Echo(1.4f, 0.3f)),
        new("SurtCollapse", 0.8f, take => take
            .Scatter(520, 34, 1.2f).Scatter(1500, 18, 1.2f, 0.4f).Air(300, 60, 1.4f, swell: 0.4f, spin: 9)
            .Tone(100, 30, 0.7f, at: 0.6f).Drive(2.4f).Echo(1.1f)),
    ];
}
