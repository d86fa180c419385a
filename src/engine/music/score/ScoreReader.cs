/*
 * Builds a Score from text in one pass from top to bottom. Read cuts off comments and hands each
 * line to ReadLine, which sends headings to ReadHeading and indented lines to whatever action the
 * last heading left in readIndented. Since names are looked up at once, riffs and beats must stand
 * above the sections that play them, and sections above the order. A FormatException raised on the
 * way gets its line number in Read.
 */
namespace Skarnholt.Engine;

/// <summary>Reads one score. A line at the margin opens something, and the indented lines below it fill it.</summary>
internal sealed class ScoreReader
{
    /// <summary>
    /// Riffs and beats are looked up apart, so one of each may share a name. "rest" is taken in
    /// both.
    /// </summary>
    private readonly Dictionary<string, Riff> riffs = new() { ["rest"] = Riff.Rest };
    private readonly Dictionary<string, Riff> beats = new() { ["rest"] = Riff.Rest };
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Section> order = [];
    private string? title;
    private int tempo;
    /// <summary>
    /// A section keeps the key in force at its heading, so a later key changes only the sections
    /// below it.
    /// </summary>
    private Scale? scale;
    private Action<string[]>? readIndented;

    public Score Read(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                ReadLine(line.Split("//")[0]);
            }
            catch (FormatException mistake)
            {
                throw new FormatException($"line {index + 1}: {mistake.Message}", mistake);
            }
        }

        // The tempo test catches a missing tempo as well as a zero or negative one, before Score
        // divides by it.
        return title is not null && tempo > 0 && order.Count > 0
            ? new Score(title, tempo, order)
            : throw new FormatException("a score needs a title, a tempo and an order");
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, so without the letter test "3" would pass as a member.
    /// </summary>
    private static T Named<T>(string name) where T : struct, Enum =>
        char.IsLetter(name[0]) && Enum.TryParse<T>(name, ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"there is no {typeof(T).Name.ToLowerInvariant()} \"{name}\"");

    private static T Define<T>(Dictionary<string, T> known, string name, T thing) =>
        known.TryAdd(name, thing) ? thing : throw new FormatException($"\"{name}\" is defined twice");

    /// <summary>Looks up words such as <c>gallop*3 fill</c>.</summary>
    private static List<T> Sequence<T>(Dictionary<string, T> known, IEnumerable<string> words) =>
    [
        .. words.Select(word => word.Split('*')).SelectMany(word => known.TryGetValue(word[0], out var thing)
            ? Enumerable.Repeat(thing, word is [_, var times] ? int.Parse(times) : 1)
            : throw new FormatException($"\"{word[0]}\" is not defined above")),
    ];

    private void ReadLine(string line)
    {
        // Lines are split at '\n' alone; trimming drops the '\r' that Windows line ends leave
        // behind.
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length == 0)
        {
            return;
        }

        // There is at least one word by now, so the line has a first character.
        if (line[0] == ' ')
        {
            (readIndented ?? throw new FormatException("this line belongs to nothing"))(words);
            return;
        }

        // Cleared before the heading is read, so indented lines under a title, tempo or key are
        // refused instead of going to an older riff or section.
        readIndented = null;
        ReadHeading(words);
    }

    private void ReadHeading(string[] words)
    {
        switch (words)
        {
            case ["title", _, ..]:
                title = string.Join(' ', words[1..]);
                break;
            case ["tempo", var beatsPerMinute]:
                tempo = int.Parse(beatsPerMinute);
                break;
            case ["key", var root, var mode]:
                scale = new Scale(Riff.PitchClass(root), mode);
                break;
            case ["riff", var name, ['/', .. var steps]]:
                var riff = Define(riffs, name, new Riff(int.Parse(steps)));
                // The action holds on to this riff, and each further indented line appends to it.
                readIndented = bars => riff.AddBars(string.Join(' ', bars));
                break;
            case ["beat", var name, ['/', .. var steps]]:
                var beat = Define(beats, name, new Riff(int.Parse(steps)));
                // The first word names the drum. The rest can be joined without spaces, as AddLane
                // skips them anyway.
                readIndented = lane => beat.AddLane(Named<Drum>(lane[0]), string.Concat(lane[1..]));
                break;
            // A heading with more than one word after the bars fails this test and falls through
            // to the default error.
            case ["section", var name, var bars, .. var dynamic] when dynamic.Length <= 1:
                var key = scale ?? throw new FormatException("a key must come before the sections");
                var loudness = dynamic is [var written] ? Dynamic.Parse(written) : Dynamic.AsWritten;
                var section = Define(sections, name, new Section(int.Parse(bars), key, loudness));
                readIndented = part => ReadPart(section, part);
                break;
            case ["order"]:
                // Several lines add up to one order. A section named twice is the same object
                // twice, not a copy.
                readIndented = names => order.AddRange(Sequence(sections, names));
                break;
            default:
                throw new FormatException($"\"{string.Join(' ', words)}\" is not understood");
        }
    }

    private void ReadPart(Section section, string[] words)
    {
        // Dynamics and manners can both begin with '+', so "+3dB" has to be told from "+high" by
        // IsMeant in all three filters.
        var dynamics = words.Skip(1).Where(Dynamic.IsMeant).Select(Dynamic.Parse).ToList();
        var played = words.Skip(1).Where(word => word[0] != '+' && !Dynamic.IsMeant(word));
        var manners = words.Skip(1).Where(word => word[0] == '+' && !Dynamic.IsMeant(word)).Select(word => word[1..]);
        // No mark is null and not 0 dB: null leaves the musician open to a mark on another line,
        // while 0 dB would clash with a different one.
        Dynamic? marked = dynamics switch
        {
            [] => null,
            [var one] => one,
            _ => throw new FormatException("a line has one dynamic at most"),
        };
        // Turned into two names before the split, so "guitars,bass" gives three musicians.
        var names = words[0].Replace("guitars", "left,right").Split(',', StringSplitOptions.RemoveEmptyEntries);
        foreach (var musician in names.Select(Named<Musician>))
        {
            section.AddPart(musician, Sequence(musician == Musician.Drums ? beats : riffs, played), manners, marked);
        }
    }
}
