/*
 * Holds notes on a grid of ticks, filled in one of two ways. AddBars appends melody at the end,
 * with Ticks as the write position that AddWord and AddStep push on. AddLane instead starts again
 * at tick 0 and lays a drum over the lanes already there. Both accept only whole bars and throw a
 * FormatException otherwise.
 */
using System.Text.RegularExpressions;

namespace Skarnholt.Engine;

/// <summary>Some bars of notes or of drumming, read line by line from their written form.</summary>
internal sealed partial class Riff
{
    /// <summary>
    /// Ticks in one written step: 16 steps a bar give 48 / 16 = 3.
    /// </summary>
    private readonly int step;

    /// <summary>
    /// The steps must divide 48 evenly, so 12 is accepted and 5 is not. Testing for a positive
    /// number first keeps zero away from the remainder.
    /// </summary>
    public Riff(int stepsPerBar) => step = stepsPerBar > 0 && Note.TicksPerBar % stepsPerBar == 0
        ? Note.TicksPerBar / stepsPerBar
        : throw new FormatException($"a bar cannot have {stepsPerBar} steps");

    public List<Note> Notes { get; } = [];

    public int Ticks { get; private set; }

    /// <summary>One silent bar.</summary>
    public static Riff Rest => new(stepsPerBar: 1) { Ticks = Note.TicksPerBar };

    /// <summary>Semitones above C, for a name such as "F#" or "Bb".</summary>
    public static int PitchClass(string name) => NoteName().IsMatch(name)
        ? "C D EF G A B".IndexOf(name[0]) + (name[1..] switch { "#" => 1, "b" => -1, _ => 0 })
        : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>Appends bars such as <c>E2x-xx G2O--- A2----- .. | ...</c></summary>
    public void AddBars(string line)
    {
        foreach (var bar in line.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var start = Ticks;
            Array.ForEach(bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), AddWord);
            // Measured from the bar's own start, so a long bar cannot make up for a short one.
            if (Ticks - start != Note.TicksPerBar)
            {
                throw new FormatException(
                    $"the bar \"{bar}\" has {(Ticks - start) / step} steps, not {Note.TicksPerBar / step}");
            }
        }
    }

    /// <summary>Lays one drum's hits, such as <c>x... X..g</c>, over those of the others.</summary>
    public void AddLane(Drum drum, string hits)
    {
        var tick = 0;
        foreach (var hit in hits.Where(hit => hit is not (' ' or '|')))
        {
            if (hit != '.')
            {
                // The pitch field carries the drum's number here. Notes end up in lane order, not
                // in time order; Score sorts them later.
                Notes.Add(new Note(tick, step, (int)drum, hit switch
                {
                    'x' => Stroke.Open,
                    'X' => Stroke.Accented,
                    'g' => Stroke.Soft,
                    _ => throw new FormatException($"'{hit}' is not a hit"),
                }));
            }

            tick += step;
        }

        // The first lane sets the length and later ones must match it. Bar lines are skipped
        // above, so only the total is checked, not where they stand.
        if (tick % Note.TicksPerBar != 0 || (Ticks > 0 && tick != Ticks))
        {
            throw new FormatException("the lanes of a beat must be equally long, and whole bars");
        }

        Ticks = tick;
    }

    [GeneratedRegex("^[A-G][#b]?$")]
    private static partial Regex NoteName();

    /// <summary>
    /// A word without a note name may hold only dashes and dots, so a stroke that needs a pitch
    /// cannot come without one.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<name>[A-G][#b]?)(?<octave>[1-6])(?<strokes>[-.oOxX^]*)|(?<strokes>[-.]+))$")]
    private static partial Regex Word();

    private void AddWord(string word)
    {
        if (Word().Match(word) is not { Success: true, Groups: var parts })
        {
            throw new FormatException($"\"{word}\" is neither a note nor a rest");
        }

        var (strokes, pitch) = (parts["strokes"].Value, 0);
        if (parts["name"].Success)
        {
            // Octaves are counted so that A4 becomes 9 + 5 · 12 = 69, the pitch that Note.Hertz
            // tunes to 440.
            pitch = PitchClass(parts["name"].Value) + ((int.Parse(parts["octave"].Value) + 1) * Note.Octave);
            // A name alone, or one followed by a hold or a rest, gets an open stroke first: "G2"
            // lasts one step and "A2---" four.
            strokes = strokes is [] or ['-' or '.', ..] ? "o" + strokes : strokes;
        }

        foreach (var stroke in strokes)
        {
            AddStep(pitch, stroke);
        }
    }

    private void AddStep(int pitch, char stroke)
    {
        if (stroke == '-')
        {
            // The held note must end exactly here, so a dash after a rest fails. One at the start
            // of a bar can lengthen the last bar's note. Note is a value type, so the longer copy
            // has to be stored back.
            Notes[^1] = Notes is [.., var last] && last.End == Ticks
                ? last with { Length = last.Length + step }
                : throw new FormatException("there is no note to hold");
        }
        else if (stroke != '.')
        {
            Notes.Add(new Note(Ticks, step, pitch, stroke switch
            {
                'O' => Stroke.PowerChord,
                'x' => Stroke.PalmMuted,
                'X' => Stroke.PalmMuted | Stroke.PowerChord,
                '^' => Stroke.Bent,
                _ => Stroke.Open,
            }));
        }

        Ticks += step;
    }
}
