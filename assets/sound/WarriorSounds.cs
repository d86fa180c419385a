/*
 * Lists the recipes for the warrior's leaps, landing, pain, death and drinking, and for a crushed
 * barrel. Each recipe's function layers its parts onto a take, and runs only when called, not when
 * Effects is read. Gulp holds the swallow that Drink repeats.
 */
using static Skarnholt.Baker.Vowel;

namespace Skarnholt.Baker;

/// <summary>The warrior's boots, voice and thirst.</summary>
internal sealed class WarriorSounds : SoundBank
{
    /// <summary>
    /// Shared by all his cries. Drink takes a copy with more rasp, which leaves this one as it is.
    /// </summary>
    private static readonly Throat Warrior = new(Size: 1.08f, Rasp: 0.3f, Flutter: 47);

    /// <summary>
    /// Drink nests its gulps, so the innermost, at 0, is laid first. The third starts at 0.48 and
    /// ends at 0.66, a short rest before the sigh at 0.78; a fourth gulp would have to push the
    /// sigh back.
    /// </summary>
    protected override IEnumerable<SoundEffect> Effects =>
    [
        // The boots and the leap sit above the band's guitars, with a snap to start them, so that they cut through.
        new("Jump", 0.85f, Takes: 3, Make: take => take
            .Air(3600, 6400, 0.03f, 0.9f).Tone(110, 170, 0.1f, 0.35f)
            .Air(1100, 3200, 0.18f, 1, swell: 0.15f).Scatter(4200, 4, 0.09f, 0.35f)
            .Cry(Warrior, new(115, 135, 120), Uh, Oo, 0.1f, 0.35f).Drive(1.8f)),
        new("DoubleJump", 0.55f, Takes: 3, Make: take => take
            .Air(600, 3400, 0.3f, swell: 0.3f, spin: 14).Tone(190, 420, 0.2f, 0.35f, swell: 0.2f)
            .Cry(Warrior, new(140, 175, 160), Uh, Ah, 0.14f, 0.6f)),
        new("Land", 0.75f, Takes: 3, Make: take => take
            .Air(3800, 1600, 0.035f, 0.8f).Tone(130, 48, 0.14f, 0.8f).Air(1500, 500, 0.1f, 0.7f).Drive(2)
            .Scatter(2600, 5, 0.1f, 0.3f)),
        new("WarriorHurt", 0.75f, Takes: 3, Make: take => take
            .Tone(170, 50, 0.16f).Air(2200, 600, 0.08f, 0.8f)
            .Cry(Warrior, new(150, 185, 115), Ah, Uh, 0.28f, 1, at: 0.02f).Drive(1.8f)),
        new("WarriorDeath", 0.85f, take => take
            .Tone(150, 38, 0.4f).Air(2000, 300, 0.2f, 0.7f).Cry(Warrior, new(165, 215, 80), Ah, Oh, 1.1f, at: 0.03f)
            .Tone(110, 40, 0.3f, 0.8f, at: 0.75f).Clang(520, 0.4f, 0.3f, at: 0.8f).Drive(1.6f).Echo(1.4f)),
        new("Drink", 0.6f, take => Gulp(Gulp(Gulp(take, at: 0), at: 0.24f), at: 0.48f)
            .Cry(Warrior with { Rasp = 0.7f }, new(130, 140, 90), Ah, Ah, 0.4f, 0.6f, at: 0.78f)),
        new("BarrelCrush", 0.75f, take => take
            .Tone(190, 60, 0.2f).Air(1800, 500, 0.12f).Scatter(800, 14, 0.35f, 0.9f).Drive(6)
            .Air(3500, 1600, 0.4f, 0.25f, at: 0.05f, swell: 0.15f)),
    ];

    /// <summary>
    /// Lays one swallow, 0.18 long, from the given start: a falling tone of 0.08, then a rising one
    /// of 0.11 that begins at 0.07, so that the two overlap by 0.01 and no gap splits them.
    /// </summary>
    private static Foley Gulp(Foley take, float at) => take
        .Tone(330, 130, 0.08f, 0.8f, at, swell: 0.15f)
        .Tone(170, 520, 0.11f, 1, at + 0.07f, swell: 0.3f)
        .Air(900, 1500, 0.14f, 0.15f, at, swell: 0.4f);
}
