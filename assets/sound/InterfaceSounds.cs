/*
 * Lists the button's click and the fanfare for a win, both built from plain layers without voices.
 */
namespace Skarnholt.Baker;

/// <summary>Buttons and the win screen.</summary>
internal sealed class InterfaceSounds : SoundBank
{
    /// <summary>
    /// The fanfare's long notes last 0.42 s and meet end to end: 0.48, 0.9, then 1.32 for the final
    /// chord. Changing one length means moving all the later starts.
    /// </summary>
    protected override IEnumerable<SoundEffect> Effects =>
    [
        new("Button", 0.6f, Takes: 2, Make: take => take
            .Tone(420, 210, 0.07f).Air(2400, 1300, 0.03f, 0.7f).Clang(1320, 0.12f, 0.25f).Drive(1.3f)),
        new("WinFanfare", 0.85f, take => take
            .Tone(130, 55, 0.4f).Horn(164.8f, 0.2f).Horn(164.8f, 0.13f, at: 0.22f).Horn(246.9f, 0.13f, at: 0.35f)
            .Tone(130, 55, 0.4f, at: 0.48f).Horn(261.6f, 0.42f, at: 0.48f).Horn(196, 0.42f, 0.6f, at: 0.48f)
            .Tone(130, 55, 0.4f, at: 0.9f).Horn(293.7f, 0.42f, at: 0.9f).Horn(220, 0.42f, 0.6f, at: 0.9f)
            .Tone(130, 41, 0.9f, 1.4f, at: 1.32f).Air(7500, 5000, 1.6f, 0.4f, at: 1.32f)
            .Horn(329.6f, 1.5f, at: 1.32f).Horn(247.2f, 1.5f, 0.6f, at: 1.33f).Horn(415.3f, 1.5f, 0.5f, at: 1.34f)
            .Horn(164.6f, 1.5f, 0.7f, at: 1.32f).Drive(1.3f).Echo(1.5f, 0.3f)),
    ];
}
