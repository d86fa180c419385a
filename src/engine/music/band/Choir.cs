/*
 * Play retunes a fixed set of sawtooth singers, and Render mixes them into two ears, shapes each
 * ear with its own filters and scales both by a shared level. Play and Release only set the level
 * to aim for, so Render does the fading, and a new note during the fade carries on from where the
 * sound is.
 */
namespace Skarnholt.Engine;

/// <summary>Men singing "oh" on the chord that the key builds on each note, four to a voice.</summary>
internal sealed class Choir : Instrument
{
    private const int LowestRoot = 43;
    private const int SingersPerVoice = 4;
    /// <summary>
    /// The share of the remaining gap closed per sample, so the level covers about 63% of it in
    /// 0.22 s.
    /// </summary>
    private const float Swell = 1 / (0.22f * Rate);
    private const float Slide = 1 / (0.025f * Rate);
    private const float Spread = 0.005f;
    private const float VibratoDepth = 0.008f;
    private const float Silence = 1e-4f;

    /// <summary>Root, fifth, octave and tenth, in notes of the scale.</summary>
    private static readonly int[] Voicing = [0, 4, 7, 9];

    private readonly Singer[] singers = new Singer[Voicing.Length * SingersPerVoice];
    private readonly Filter[] leftMouth = Mouth(1);
    private readonly Filter[] rightMouth = Mouth(1.06f);
    private WhiteNoise noise = new(41);
    private float level;
    private float wantedLevel;

    public override void Play(Note note)
    {
        var root = note.InOctaveFrom(LowestRoot);
        for (var i = 0; i < singers.Length; i++)
        {
            ref var singer = ref singers[i];
            var hertz = Note.Hertz(note.Scale!.Above(root, Voicing[i / SingersPerVoice]));
            // Cycles per sample, with each singer up to 0.5% off so that four on a voice sound
            // like a group.
            singer.WantedStep = hertz * (1 + (noise.Next() * Spread)) / Rate;
            singer.VibratoStep = (5 + noise.Next()) / Rate;
            // Only a silent choir jumps to its pitches, from scattered phases. While it still
            // sounds, Step glides there instead, since a jump in phase would click.
            if (level < Silence)
            {
                (singer.Step, singer.Phase) = (singer.WantedStep, Math.Abs(noise.Next()));
            }
        }

        wantedLevel = 1;
    }

    public override void Release() => wantedLevel = 0;

    public override void Render(Span<Vector2> block)
    {
        // The loop stops once a released choir has faded, about 2 s from full level, so the frames
        // it doesn't reach must already be silent.
        block.Clear();
        for (var frame = 0; frame < block.Length && level + wantedLevel >= Silence; frame++)
        {
            level += (wantedLevel - level) * Swell;
            var (left, right) = (noise.Next() * 0.5f, noise.Next() * 0.5f);
            // Even singers go left and odd ones right, which gives each ear two of every voice.
            // The count must stay even.
            for (var i = 0; i < singers.Length; i += 2)
            {
                left += singers[i].Next();
                right += singers[i + 1].Next();
            }

            block[frame] = new Vector2(Shape(leftMouth, left), Shape(rightMouth, right)) * level;
        }
    }

    /// <summary>
    /// A higher pitch moves the three resonances but not the low-pass. The right ear's are 6%
    /// higher, so the ears differ in colour.
    /// </summary>
    private static Filter[] Mouth(float pitch) =>
    [
        new(FilterShape.BandPass, 480 * pitch, 2.5f),
        new(FilterShape.BandPass, 860 * pitch, 5),
        new(FilterShape.BandPass, 2600 * pitch, 8),
        new(FilterShape.LowPass, 3200),
    ];

    private static float Shape(Filter[] mouth, float breath) =>
        mouth[3].Pass(mouth[0].Pass(breath) - (0.8f * mouth[1].Pass(breath)) + (0.4f * mouth[2].Pass(breath)));

    private struct Singer
    {
        public float Phase;
        public float Step;
        public float WantedStep;
        public float VibratoStep;
        private float vibrato;

        /// <summary>A sawtooth with its edge rounded, so that it does not alias.</summary>
        public float Next()
        {
            vibrato += vibrato >= 1 ? VibratoStep - 1 : VibratoStep;
            Step += (WantedStep - Step) * Slide;
            // The vibrato is a triangle from -1 to 1: 0 gives 1, 0.25 gives 0 and 0.5 gives -1,
            // which bends the pitch by at most 0.8%.
            Phase += Step * (1 + (VibratoDepth * ((4 * Math.Abs(vibrato - 0.5f)) - 1)));
            Phase -= Phase >= 1 ? 1 : 0;
            // Within one step of the wrap, a squared correction pulls both sides of the jump to 0:
            // at phase 0, -1 + 1, and just below phase 1, 1 - 1.
            var after = Phase < Step ? 1 - (Phase / Step) : 0;
            var before = 1 - Phase < Step ? 1 - ((1 - Phase) / Step) : 0;
            return (2 * Phase) - 1 + (after * after) - (before * before);
        }
    }
}
