/*
 * Describes the enemies' sounds as recipes that are rendered later. Effects lists them, and Family
 * turns three layer functions into an attack, a hurt and a death sound. SoundBank's Bake then runs
 * each recipe once per take, on a new Foley. Within a recipe, at decides when a layer is heard,
 * but Drive and Echo act only on the layers added before them, so the order of calls matters.
 * Cries draw on the Throat fields, Spirit's by way of Wail.
 */
using static Skarnholt.Baker.Vowel;

namespace Skarnholt.Baker;

/// <summary>The attack, hurt and death of each family of enemies, and what they throw and leave.</summary>
internal sealed class EnemySounds : SoundBank
{
    /// <summary>
    /// Cry divides the vowel's formants by Size, so 0.95 lifts them about 5%. Rasp 0.75 swings the
    /// strength of the voice between 0.25 and 1.75, Flutter times a second, and also roughens its
    /// pitch and breath.
    /// </summary>
    private static readonly Throat Beast = new(Size: 0.95f, Rasp: 0.75f, Flutter: 31);
    /// <summary>
    /// Size 0.75 lifts the formants by a third. It is the whole of the Beast's hurt, and joins its
    /// death 0.07 s after the deeper voice has begun.
    /// </summary>
    private static readonly Throat Yelp = new(Size: 0.75f, Rasp: 0.12f, Flutter: 20);
    /// <summary>
    /// Rasp 0.95 takes the growl from 1.95 down to 0.05, so the voice nearly stops 24 times a
    /// second. Above 1 the troughs would go negative and turn the wave over instead of quieting it.
    /// </summary>
    private static readonly Throat Boar = new(Size: 1.3f, Rasp: 0.95f, Flutter: 24);
    private static readonly Throat Squeal = new(Size: 0.8f, Rasp: 0.45f, Flutter: 58);
    /// <summary>
    /// Flutter 75 is too fast to hear as separate pulses, so it roughens the caw: 13 swings in the
    /// 0.18 s of the first one.
    /// </summary>
    private static readonly Throat Bird = new(Size: 0.62f, Rasp: 0.6f, Flutter: 75);
    private static readonly Throat Man = new(Size: 0.96f, Rasp: 0.22f, Flutter: 52);
    /// <summary>
    /// Dividing by 1.7 drops the formants to 59% of the vowel's, which makes the throat large
    /// whatever the pitch of the cry.
    /// </summary>
    private static readonly Throat Giant = new(Size: 1.7f, Rasp: 0.7f, Flutter: 21);
    /// <summary>
    /// At 7 a second and a Rasp of 0.15 this is a slow, slight tremor, about three swings in the
    /// attack's 0.45 s. The faster beating comes from the two pitches in Wail.
    /// </summary>
    private static readonly Throat Spirit = new(Size: 0.85f, Rasp: 0.15f, Flutter: 7);
    /// <summary>
    /// The smallest throat here: its formants stand at 1.8 times the vowel's.
    /// </summary>
    private static readonly Throat Imp = new(Size: 0.55f, Rasp: 0.35f, Flutter: 44);
    /// <summary>
    /// Flutter 13 is slow enough to be heard as a rattle, about six pulses in the 0.48 s attack.
    /// </summary>
    private static readonly Throat Draugr = new(Size: 1.25f, Rasp: 0.9f, Flutter: 13);

    /// <summary>
    /// Gains only balance the layers of a recipe against each other, because Finish scales the
    /// whole take to the effect's Peak. Noise comes from one stream in the order of the calls, so a
    /// noisy layer put in the middle changes the noise of those after it. In Arrow, Drive(2)
    /// saturates the tones and the click, and the rush of air that follows is added without
    /// saturation.
    /// </summary>
    protected override IEnumerable<SoundEffect> Effects =>
    [
        .. Family(
            "Beast",
            take => take.Cry(Beast, new(110, 210, 130), Uh, Eh, 0.32f).Scatter(1800, 2, 0.04f, 0.7f, at: 0.26f),
            take => take.Cry(Yelp, new(620, 980, 560), Ee, Ah, 0.17f),
            take => take.Cry(Beast, new(190, 240, 150), Ah, Uh, 0.15f)
                .Cry(Yelp, new(560, 860, 330), Ah, Oo, 0.6f, at: 0.07f)),
        .. Family(
            "Boar",
            take => take.Cry(Boar, new(70, 105, 65), Oh, Uh, 0.15f)
                .Cry(Boar, new(80, 135, 70), Oh, Eh, 0.24f, at: 0.17f),
            take => take.Cry(Squeal, new(650, 1150, 800), Eh, Ee, 0.22f),
            take => take.Cry(Squeal, new(700, 1300, 420), Ee, Uh, 0.5f)
                .Cry(Boar, new(95, 85, 50), Uh, Oo, 0.25f, 0.8f, at: 0.4f)),
        .. Family(
            "Bird",
            take => take.Cry(Bird, new(420, 560, 430), Ah, Ah, 0.18f)
                .Cry(Bird, new(420, 540, 380), Ah, Oh, 0.22f, at: 0.24f),
            take => take.Cry(Bird, new(600, 820, 600), Eh, Ah, 0.13f),
            take => take.Cry(Bird, new(640, 860, 330), Eh, Oh, 0.34f).Air(1500, 600, 0.5f, 0.6f, spin: 19)),
        .. Family(
            "Man",
            take => take.Cry(Man, new(150, 205, 165), Eh, Ah, 0.2f).Air(900, 2800, 0.2f, 0.6f, at: 0.08f, swell: 0.5f),
            take => take.Cry(Man, new(175, 200, 125), Uh, Oo, 0.18f),
            take => take.Cry(Man, new(200, 255, 105), Ah, Uh, 0.6f).Clang(830, 0.25f, 0.3f, at: 0.42f)),
        .. Family(
            "Giant",
            take => take.Cry(Giant, new(58, 92, 66), Oh, Ah, 0.55f).Air(700, 160, 0.4f, 0.6f, at: 0.2f, swell: 0.4f),
            take => take.Cry(Giant, new(85, 105, 62), Ah, Uh, 0.3f),
            take => take.Cry(Giant, new(80, 112, 38), Ah, Oo, 1.1f).Tone(95, 32, 0.6f, 1.2f, at: 0.7f)
                .Scatter(600, 10, 0.4f, 0.4f, at: 0.72f).Echo(0.9f, 0.2f)),
        .. Family(
            "Spirit",
            take => Wail(take, new(330, 520, 620), 0.45f).Air(1800, 5200, 0.45f, 0.5f, swell: 0.6f).Echo(0.9f, 0.4f),
            take => Wail(take, new(700, 880, 620), 0.2f).Echo(0.6f, 0.4f),
            take => Wail(take, new(620, 930, 210), 0.8f)
                .Chimes([2640, 2090, 1570], 0.06f, 0.4f, 0.4f).Echo(1.3f, 0.5f)),
        .. Family(
            "Bones",
            take => take.Scatter(1300, 7, 0.2f).Air(1000, 3000, 0.22f, 0.7f, at: 0.08f, swell: 0.5f),
            take => take.Scatter(1500, 6, 0.12f).Tone(420, 260, 0.06f).Drive(4),
            take => take.Air(3000, 1200, 0.06f).Scatter(1400, 22, 0.65f).Scatter(560, 8, 0.55f, 0.8f, at: 0.08f)),
        .. Family(
            "Fire",
            take => take.Air(180, 950, 0.5f, swell: 0.35f, spin: 23).Scatter(3200, 10, 0.45f, 0.3f),
            take => take.Air(5500, 3000, 0.25f, 0.6f).Air(600, 220, 0.2f),
            take => take.Tone(130, 40, 0.4f).Air(1000, 120, 0.6f).Air(4000, 7000, 0.8f, 0.3f, swell: 0.25f)
                .Scatter(2800, 14, 0.7f, 0.3f)),
        .. Family(
            "Imp",
            take => take.Cry(Imp, new(520, 700, 600), Ee, Eh, 0.08f)
                .Cry(Imp, new(580, 780, 660), Ee, Eh, 0.08f, at: 0.1f)
                .Cry(Imp, new(640, 900, 560), Ee, Ah, 0.16f, at: 0.2f),
            take => take.Cry(Imp, new(880, 1250, 940), Eh, Ee, 0.12f).Air(5500, 3500, 0.12f, 0.3f),
            take => take.Cry(Imp, new(900, 1400, 380), Ee, Oo, 0.38f).Air(6000, 2500, 0.4f, 0.4f, at: 0.22f)
                .Scatter(3000, 8, 0.35f, 0.3f, at: 0.25f)),
        .. Family(
            "Draugr",
            take => take.Cry(Draugr, new(72, 104, 84), Uh, Ah, 0.48f).Air(2400, 900, 0.4f, 0.35f, swell: 0.5f),
            take => take.Cry(Draugr, new(105, 122, 74), Eh, Uh, 0.24f).Scatter(1100, 3, 0.1f, 0.4f),
            take => take.Cry(Draugr, new(100, 118, 44), Ah, Oo, 0.8f).Air(1800, 400, 0.6f, 0.35f, at: 0.35f)
                .Scatter(900, 12, 0.4f, 0.5f, at: 0.55f)),
        new("Arrow", 0.5f, Takes: 3, Make: take => take
            .Tone(260, 175, 0.16f, 0.8f).Tone(540, 350, 0.1f, 0.4f).Air(2000, 1200, 0.025f).Drive(2)
            .Air(5200, 2200, 0.32f, 0.6f, at: 0.02f, swell: 0.2f)),
        new("BodyBurst", 0.6f, Takes: 3, Make: take => take
            .Tone(150, 42, 0.25f).Air(1500, 260, 0.26f, 0.9f, spin: 36).Scatter(650, 9, 0.3f, 0.5f).Drive(2.2f)),
    ];

    /// <summary>
    /// The final Drive comes after whatever the recipe did, so it saturates an Echo's tail too, as
    /// in GiantDeath. With two takes, each function runs twice, at pitches 1 and 1.07. The name is
    /// used in a C# property and a file name, so it must be a valid start for an identifier and
    /// give names that no other effect has.
    /// </summary>
    private static SoundEffect[] Family(
        string name, Func<Foley, Foley> attack, Func<Foley, Foley> hurt, Func<Foley, Foley> death) =>
    [
        new($"{name}Attack", 0.5f, take => attack(take).Drive(1.3f), Takes: 2),
        new($"{name}Hurt", 0.42f, take => hurt(take).Drive(1.3f), Takes: 2),
        new($"{name}Death", 0.48f, take => death(take).Drive(1.3f), Takes: 2),
    ];

    /// <summary>Two voices a little apart, which beat against each other.</summary>
    private static Foley Wail(Foley take, Vector3 pitches, float seconds) =>
        take.Cry(Spirit, pitches, Ee, Oo, seconds).Cry(Spirit, pitches * 1.04f, Ah, Oo, seconds, 0.7f);
}
