using System.Buffers.Binary;
using System.Diagnostics;

namespace Skarnholt.Desktop.Tests;

/// <summary>An X server of the window's first size, whose screen can be read and which takes real input.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skarnholt-display");
    private readonly Process server;

    public VirtualDisplay(params string[] options)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", folder.FullName, "-nocursor", .. options];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool, such as <c>key space</c>.</summary>
    public void Send(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public Picture Look()
    {
        // An X window dump: a big-endian header, the colour table, then blue, green, red and a spare byte a pixel.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (start, width, height) = (Header(0) + Header(19) * 12, Header(4), Header(5));
        var pixels = Enumerable.Range(0, width * height)
            .Select(index => start + index * 4)
            .Select(at => new Color32(dump[at + 2], dump[at + 1], dump[at]));
        return new Picture(width, height, [.. pixels]);
    }

    public void Dispose()
    {
        Signals.Send(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
