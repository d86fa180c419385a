/*
 * Runs the resave verb on small levels built byte by byte and on the shipped ones, then compares
 * exit code, printed lines and files written. The first argument is the output folder and the rest
 * are levels, each of which gets one line in the order given. Any failure makes the exit code 1,
 * but the other levels are still handled.
 */
using System.CommandLine;
using Tesselvane;
using static Tesselvane.Tests.FileBytes;

namespace Skarnholt.Dev.Tests;

public sealed class ResaveTests : EngineTest
{
    private static readonly byte[][] Cells =
        [Cell(3, info: 0x9005, order: -2, trigger: 7), Cell(-1), Cell(-1), Cell(-1, trigger: 1), Cell(0), Cell(-1)];

    /// <summary>
    /// The same cells are packed here as version 3 and expected back as version 4, so only the
    /// row's form may differ.
    /// </summary>
    private static readonly byte[] OldLevel = Packed(3, Layers(Layer(Row(3, Cells))));

    [Fact]
    public void An_old_file_comes_out_in_the_newest_version()
    {
        using var folder = new TemporaryFolder();

        var (exitCode, lines) = Resave(folder.PathOf("out"), Write(folder, "old.level", OldLevel));

        Assert.Equal(["old.level: ok"], lines);
        Assert.Equal(0, exitCode);
        var written = Lzf.Decompress(File.ReadAllBytes(folder.PathOf("out/old.level")));
        // The header is 20 bytes: 15 letters, one byte and the version as a four-byte number.
        Assert.Equal(Of("TesselvaneLevel", (byte)1, 4), written[..20]);
        var layer = Layer(Row(4, Cells));
        // The layer is compared from the end of the file, which spares the test from knowing what
        // sections come before it.
        Assert.Equal(layer, written[^layer.Length..]);
    }

    [Fact]
    public void The_shipped_levels_come_back_byte_for_byte()
    {
        using var folder = new TemporaryFolder();
        var shipped = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "baked"), "*.level");
        // Without this, an empty folder would leave the comparisons below with nothing to check.
        Assert.True(shipped.Length > 1);

        var (exitCode, lines) = Resave([folder.Root, .. shipped]);

        Assert.Equal(0, exitCode);
        Assert.Equal(shipped.Select(file => $"{Path.GetFileName(file)}: ok"), lines);
        Assert.All(shipped, file => Assert.Equal(
            File.ReadAllBytes(file), File.ReadAllBytes(folder.PathOf(Path.GetFileName(file)))));
    }

    [Fact]
    public void Files_that_fail_are_reported_and_stop_no_others()
    {
        using var folder = new TemporaryFolder();
        var good = Write(folder, "good.level", OldLevel);

        var (exitCode, lines) = Resave(
            folder.PathOf("out"),
            Write(folder, "hollow.level", Packed(4)),
            folder.PathOf("absent.level"),
            good,
            Write(folder, "other/good.level", OldLevel));

        Assert.Equal(1, exitCode);
        Assert.Collection(
            lines,
            line => Assert.Equal("hollow.level: Error loading file: Not a complete level file", line),
            line => Assert.StartsWith("absent.level: Error loading file: ", line),
            line => Assert.Equal("good.level: ok", line),
            line => Assert.Equal($"good.level: Error saving file: it would replace the copy of {good}", line));
        Assert.Equal([folder.PathOf("out/good.level")], Directory.GetFiles(folder.PathOf("out")));
    }

    [Fact]
    public void A_file_with_bytes_that_no_section_reads_is_not_written_over()
    {
        using var folder = new TemporaryFolder();
        // Without its first four bytes, which hold the count, a style can be repeated behind
        // whatever count the test chooses.
        var style = LightStyles(1)[4..];
        // The table ends at byte 46: 20 for the header, 4 for the number of sections and 11 for
        // each of two entries. The layers start after a four-byte count and two styles, even where
        // the count admits to only one.
        var table = Of("TesselvaneLevel", (byte)1, 4, 2, "litinfo", 46, "lvlayrs", 46 + 4 + (2 * style.Length));
        var layers = Of(Layer(Row(4, Cell(0))), Layer(Row(4, Cell(3))));
        var files = new[]
        {
            Write(folder, "fewer-styles.level", Lzf.Compress(Of(table, 1, style, style, 2, layers))),
            Write(folder, "fewer-layers.level", Lzf.Compress(Of(table, 2, style, style, 1, layers))),
        };
        var before = Array.ConvertAll(files, File.ReadAllBytes);

        // The output folder is the one that holds the inputs, so a copy written in spite of the
        // loss would destroy its source.
        var (exitCode, lines) = Resave([folder.Root, .. files]);

        Assert.Equal(1, exitCode);
        Assert.Collection(
            lines,
            line => Assert.StartsWith("fewer-styles.level: Not written, since the copy would lose what", line),
            line => Assert.Equal(
                "fewer-layers.level: Error loading file: The file goes on for 67 bytes after its last section", line));
        Assert.Equal(before, Array.ConvertAll(files, File.ReadAllBytes));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_a_failure()
    {
        using var folder = new TemporaryFolder();

        var (exitCode, lines) = Resave(folder.Blocked(), Write(folder, "old.level", OldLevel));

        Assert.Equal(1, exitCode);
        Assert.StartsWith("old.level: Error saving file: ", Assert.Single(lines));
    }

    private static string Write(TemporaryFolder folder, string name, byte[] bytes)
    {
        var path = folder.PathOf(name);
        // Needed for names with a folder in them, such as other/good.level.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    private static (int ExitCode, string[] Lines) Resave(params string[] arguments)
    {
        using var output = new StringWriter();
        var exitCode = new ResaveVerb().Parse(arguments).Invoke(new InvocationConfiguration { Output = output });
        // Lines end in a newline, so splitting leaves an empty last piece, which is dropped.
        return (exitCode, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
