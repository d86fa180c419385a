namespace Skarnholt.Engine;

/// <summary>A whole song as notes. docs/music.md describes its written form.</summary>
public sealed class Score
{
    private const int BeatsPerBar = 4;
    private const float RingOutSeconds = 1.5f;

    private readonly Note[][] parts;
    private readonly int[] sectionStarts;
    private readonly Dynamic[][] dynamics;

    internal Score(string title, int tempo, List<Section> order)
    {
        var (notes, ticks) = (new List<(Musician Musician, Note Note)>(), 0);
        sectionStarts = new int[order.Count + 1];
        foreach (var (index, section) in order.Index())
        {
            notes.AddRange(section.Notes.Select(own => (own.Musician, own.Note.Later(ticks))));
            sectionStarts[index] = ticks;
            ticks += section.Ticks;
        }

        sectionStarts[^1] = ticks;
        dynamics =
        [
            .. Enum.GetValues<Musician>().Select(musician => order.Select(s => s.DynamicOf(musician)).ToArray()),
        ];

        var byMusician = notes.OrderBy(own => own.Note.Start).ToLookup(own => own.Musician, own => own.Note);
        parts = [.. Enum.GetValues<Musician>().Select(musician => byMusician[musician].ToArray())];
        Title = title;
        SecondsPerTick = 60.0 / tempo * BeatsPerBar / Note.TicksPerBar;
        Seconds = (float)(ticks * SecondsPerTick) + RingOutSeconds;
    }

    public string Title { get; }

    public float Seconds { get; }

    internal double SecondsPerTick { get; }

    /// <exception cref="FormatException">Names the line and what is wrong with it.</exception>
    public static Score Parse(string text) => new ScoreReader().Read(text);

    /// <summary>How loud the musician plays at a time in ticks. The last section's end holds while the song rings out.
    /// </summary>
    internal float GainAt(Musician musician, double tick)
    {
        var index = Array.BinarySearch(sectionStarts, (int)Math.Floor(tick));
        var section = Math.Clamp(index >= 0 ? index : ~index - 1, 0, sectionStarts.Length - 2);
        var (start, end) = (sectionStarts[section], sectionStarts[section + 1]);
        return dynamics[(int)musician][section].GainAt(end > start ? (float)((tick - start) / (end - start)) : 1);
    }

    /// <summary>In the order of their starts.</summary>
    internal Note[] PartOf(Musician musician) => parts[(int)musician];
}
