/*
 * Checks when WholeFiles reports a file whose bytes no longer match its digest, and when its
 * record lets it pass a file over. The constructor writes three files and lists their digests; the
 * tests damage a file or the record and call Check, each call standing for one launch. A null
 * result means that no damage was found, otherwise the result is the damaged file's path.
 */
using System.Security.Cryptography;
using System.Text;

namespace Skarnholt.Content.Tests;

/// <summary>Three shipped files and a data folder, checked launch after launch.</summary>
public sealed class WholeFilesTests : IDisposable
{
    private const string TimeKept = "one byte changed, its time kept";

    /// <summary>
    /// The names serve as theory data and as keys to the damage. Only the entry under TimeKept
    /// leaves both length and time as they were.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["one byte changed"] = path => ChangeByte(path),
        ["cut short"] = path => Rewrite(path, bytes => bytes[..^1]),
        ["cut short, its time kept"] = path => KeepingTime(path, () => Rewrite(path, bytes => bytes[..^1])),
        ["one byte changed, dated a day back"] = path =>
        {
            // Read before the change, since writing sets a new time. The file ends up older than
            // it was, so a check that looked only for newer files would miss it.
            var time = File.GetLastWriteTimeUtc(path);
            ChangeByte(path);
            File.SetLastWriteTimeUtc(path, time.AddDays(-1));
        },
        [TimeKept] = path => KeepingTime(path, () => ChangeByte(path)),
    };

    private readonly TemporaryFolder folder = new();
    private readonly List<(string Path, byte[] Digest)> files = [];

    public WholeFilesTests()
    {
        foreach (var name in (string[])["Player.png", "Wolf.pcm", "Level9.map"])
        {
            var bytes = Encoding.UTF8.GetBytes($"the bytes of {name} as built");
            File.WriteAllBytes(folder.PathOf(name), bytes);
            files.Add((folder.PathOf(name), SHA256.HashData(bytes)));
        }
    }

    public static TheoryData<string> AllDamages => [.. Damages.Keys];

    public static TheoryData<string> DamagesThatChangeLengthOrTime => [.. Damages.Keys.Where(name => name != TimeKept)];

    private string Record => folder.PathOf(WholeFiles.RecordName);

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(DamagesThatChangeLengthOrTime))]
    public void AFileDamagedSinceItWasLastFoundWholeIsFoundAtEveryLaunch(string damage)
    {
        // This first launch finds all files whole and so fills the record that the damage must
        // then get past.
        Assert.Null(Check());
        Damages[damage](files[1].Path);

        Assert.Equal(files[1].Path, Check());
        // Asked twice because a launch that finds damage must not leave a record that calls the
        // file whole.
        Assert.Equal(files[1].Path, Check());
    }

    /// <summary>Only files found whole are remembered.</summary>
    [Theory]
    [MemberData(nameof(AllDamages))]
    public void AFileDamagedBeforeTheFirstLaunchIsFoundAtEveryLaunch(string damage)
    {
        Damages[damage](files[2].Path);

        Assert.Equal(files[2].Path, Check());
        Assert.Equal(files[2].Path, Check());
    }

    /// <summary>What the record saves: the files that look as they did are not read.</summary>
    [Fact]
    public void AFileDamagedWithItsLengthAndTimeKeptGoesUnseen()
    {
        Assert.Null(Check());
        Damages[TimeKept](files[0].Path);

        Assert.Null(Check());
    }

    [Fact]
    public void AFileOfAnotherBuildIsReadAgainThoughItLooksAsBefore()
    {
        Assert.Null(Check());
        // The file on disk is untouched, so its length and time still agree with the record; only
        // the expected digest differs.
        files[0] = (files[0].Path, SHA256.HashData("the bytes of the next version"u8));

        Assert.Equal(files[0].Path, Check());
    }

    [Fact]
    public void ARecordThatIsDamagedOrCannotBeWrittenSparesNoFile()
    {
        Assert.Null(Check());
        // Inverting every byte spoils the record's content but keeps its length. The damage that
        // follows is the kind that an intact record would hide.
        Rewrite(Record, bytes => [.. bytes.Select(value => (byte)~value)]);
        Damages[TimeKept](files[0].Path);
        Assert.Equal(files[0].Path, Check());

        var unwritable = new WholeFiles(Path.Combine(folder.Blocked(), WholeFiles.RecordName));
        // Flips the same byte a second time, which restores the file, so the next check finds
        // nothing wrong.
        ChangeByte(files[0].Path);
        Assert.Null(unwritable.FindDamaged(files));
        // With no record written, the file has to be read again, and even damage that keeps length
        // and time is found.
        Damages[TimeKept](files[0].Path);
        Assert.Equal(files[0].Path, unwritable.FindDamaged(files));
    }

    /// <summary>
    /// A new instance each time, so that what one launch passes to the next is the record on disk.
    /// </summary>
    private string? Check() => new WholeFiles(Record).FindDamaged(files);

    private static void ChangeByte(string path) => Rewrite(path, bytes =>
    {
        // Flipping all eight bits is sure to alter the byte, and doing it twice brings the old one
        // back. An empty file would throw here.
        bytes[bytes.Length / 2] ^= 0xff;
        return bytes;
    });

    private static void Rewrite(string path, Func<byte[], byte[]> change) =>
        File.WriteAllBytes(path, change(File.ReadAllBytes(path)));

    private static void KeepingTime(string path, Action damage)
    {
        // The time has to be taken before the damage, because the write replaces it.
        var time = File.GetLastWriteTimeUtc(path);
        damage();
        File.SetLastWriteTimeUtc(path, time);
    }
}
