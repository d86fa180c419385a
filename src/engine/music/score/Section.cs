/*
 * Gathers the notes of one section, timed from the section's own start. AddPart checks that the
 * riffs fit, lets Repeated lay them end to end, and passes the result through InManner once for
 * each manner before storing it. Score later shifts the notes to their place in the song and asks
 * DynamicOf for the loudness.
 */
namespace Skarnholt.Engine;

/// <summary>A verse, a chorus or the like: what each musician plays for some bars, and how loud.</summary>
internal sealed class Section(int bars, Scale scale, Dynamic dynamic)
{
    private readonly Dictionary<Musician, Dynamic> lineDynamics = [];

    public int Ticks => bars * Note.TicksPerBar;

    public List<(Musician Musician, Note Note)> Notes { get; } = [];

    /// <summary>Repeats the riffs to the section's end, changed by each manner in turn.</summary>
    public void AddPart(Musician musician, List<Riff> riffs, IEnumerable<string> manners, Dynamic? marked)
    {
        // A musician may have several lines. The first mark is kept, and another line may repeat
        // it or leave it out, but not differ.
        if (marked is { } line && !lineDynamics.TryAdd(musician, line) && lineDynamics[musician] != line)
        {
            var name = musician.ToString().ToLowerInvariant();
            throw new FormatException($"another line of {name} in this section has another dynamic");
        }

        var round = riffs.Sum(riff => riff.Ticks);
        // Four bars of riffs fill eight bars twice; three do not fit. The zero test catches an
        // empty list before the remainder divides by it.
        if (round == 0 || Ticks % round != 0)
        {
            throw new FormatException($"{round / Note.TicksPerBar} bars do not go into the section's {bars}");
        }

        // Manners apply in their written order, each to the result of the one before.
        var notes = manners.Aggregate(Repeated(riffs), InManner);
        Notes.AddRange(notes.Select(note => (musician, note)));
    }

    /// <summary>The section's own, and the one written on the musician's lines.</summary>
    public Dynamic DynamicOf(Musician musician) =>
        dynamic.Plus(lineDynamics.GetValueOrDefault(musician, Dynamic.AsWritten));

    /// <summary>
    /// A note of 12 ticks picked every 3 becomes four notes, at 0, 3, 6 and 9. One shorter than a
    /// pick stays whole, and a remainder stays silent: 8 ticks give two picks.
    /// </summary>
    private static IEnumerable<Note> Repicked(Note note, int ticks) => Enumerable
        .Range(0, Math.Max(1, note.Length / ticks))
        .Select(i => note.Later(i * ticks) with { Length = Math.Min(ticks, note.Length) })
        .Select(pick => pick with { Stroke = pick.Stroke & ~Stroke.Bent });

    private IEnumerable<Note> Repeated(List<Riff> riffs)
    {
        // The step adds the length of the riff just played and only then moves on to the next.
        // AddPart's check makes the last riff end exactly at the section's end.
        for (int tick = 0, turn = 0; tick < Ticks; tick += riffs[turn++ % riffs.Count].Ticks)
        {
            foreach (var note in riffs[turn % riffs.Count].Notes)
            {
                yield return note.Later(tick) with { Scale = scale };
            }
        }
    }

    private IEnumerable<Note> InManner(IEnumerable<Note> notes, string manner) => manner switch
    {
        "tremolo" => notes.SelectMany(note => Repicked(note, Note.Sixteenth)),
        "eighths" => notes.SelectMany(note => Repicked(note, Note.Sixteenth * 2)),
        "above" => notes.Select(note => note with { Pitch = scale.Above(note.Pitch, 2) }),
        "below" => notes.Select(note => note with { Pitch = scale.Above(note.Pitch, -2) }),
        "high" => notes.Select(note => note with { Pitch = note.Pitch + Note.Octave }),
        "low" => notes.Select(note => note with { Pitch = note.Pitch - Note.Octave }),
        _ => throw new FormatException($"there is no manner \"{manner}\""),
    };
}
