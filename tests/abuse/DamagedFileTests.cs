namespace Skarnholt.Abuse.Tests;

/// <summary>The real program, in a copy of its folder in which one file is damaged, and a player's progress.</summary>
public sealed class DamagedFileTests : IDisposable
{
    private const string Progress = """{ "The Landing": 3, "Wolf Wood": 1 }""";

    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["empty"] = _ => [],
        ["cut in half"] = bytes => bytes[..(bytes.Length / 2)],

        // A picture keeps its signature and the start of its header.
        ["cut after 20 bytes"] = bytes => bytes[..20],
        ["overwritten with noise"] = bytes => Noise(bytes.Length),

        // A reader may well take it, and place a tile or play a sample a little wrong.
        ["one byte changed"] = bytes => [.. bytes[..(bytes.Length / 2)], (byte)~bytes[bytes.Length / 2],
            .. bytes[(bytes.Length / 2 + 1)..]],
    };

    private readonly ProgramCopy copy = new();

    public DamagedFileTests() => File.WriteAllText(SaveFile, Progress);

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    private string SaveFile => Path.Join(copy.DataFolder, "preferences.json");

    public void Dispose() => copy.Dispose();

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedFileOfEachKindIsNamedInOneLineAndProgressIsKept(string damage)
    {
        Assert.NotEmpty(copy.BakedKinds);

        // Found whole and remembered, so that a file is read again only if it has changed. The copy can go no further.
        copy.Launch();
        Assert.True(File.Exists(Path.Join(copy.DataFolder, WholeFiles.RecordName)));
        foreach (var file in copy.BakedKinds)
        {
            var whole = File.ReadAllBytes(file);
            File.WriteAllBytes(file, Damages[damage](whole));
            var (exitCode, lines) = copy.Launch();
            File.WriteAllBytes(file, whole);

            Assert.Contains($"{Path.GetFileName(file)}\"", Assert.Single(lines));
            Assert.Equal(1, exitCode);
            Assert.Equal(Progress, File.ReadAllText(SaveFile));
        }
    }

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}
