namespace Skarnholt.Engine;

/// <summary>A whole song as notes. docs/music.md describes its written form.</summary>
public sealed class Score
{
    private const int BeatsPerBar = 4;
    private const float RingOutSeconds = 1.5f;

    private readonly Note[][] parts;

    internal Score(string title, int tempo, List<Section> order)
    {
        var (notes, ticks) = (new List<(Musician Musician, Note Note)>(), 0);
        foreach (var section in order)
        {
            notes.AddRange(section.Notes.Select(own => (own.Musician, own.Note.Later(ticks))));
            ticks += section.Ticks;
        }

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

    /// <summary>In the order of their starts.</summary>
    internal Note[] PartOf(Musician musician) => parts[(int)musician];
}
