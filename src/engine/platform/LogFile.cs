using System.Text;

namespace Skarnholt.Engine;

/// <summary>
/// Writes this run's <see cref="Log"/> to <c>game.log</c> until it is disposed. Errors reach the file at once, other
/// lines within a second. A full file drops its older half.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int DefaultMaxBytes = 1 << 20;
    private const int BufferBytes = 1 << 14;
    private static readonly TimeSpan FlushInterval = TimeSpan.FromMilliseconds(250);

    private readonly Lock gate = new();
    private readonly int maxBytes;
    private readonly Timer flusher;
    private FileStream? stream;

    /// <summary>A file that cannot be written costs a warning to the log's other listeners, and no more.</summary>
    public LogFile(string folder, int maxBytes = DefaultMaxBytes)
    {
        this.maxBytes = maxBytes;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "game.log");
            stream = new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.Read, BufferBytes);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Warn(exception);
        }

        flusher = new Timer(_ => WithFile(static file => file.Flush()), null, FlushInterval, FlushInterval);
        Log.Written += Write;
    }

    // Even at three bytes a character, a line fits into the half that trimming frees.
    private int LongestLine => maxBytes / 8;

    public void Dispose()
    {
        Log.Written -= Write;
        flusher.Dispose();
        WithFile(_ => Close());
    }

    private static void Warn(Exception exception) => Log.Warning($"The log cannot be written: {exception.Message}");

    private void Write(LogLevel level, string text)
    {
        // Further lines are indented, so that no text can pass for an entry of its own.
        var line = $"{Clock.LocalNow:HH:mm:ss.fff} [{level}] {text.ReplaceLineEndings("\n    ")}";
        var bytes = Encoding.UTF8.GetBytes(string.Concat(line.AsSpan(0, Math.Min(line.Length, LongestLine)), "\n"));
        WithFile(file =>
        {
            if (file.Position + bytes.Length > maxBytes)
            {
                DropOlderHalf(file);
            }

            file.Write(bytes);
            if (level == LogLevel.Error)
            {
                file.Flush();
            }
        });
    }

    private void DropOlderHalf(FileStream file)
    {
        var tail = new byte[maxBytes / 2];
        file.Position -= tail.Length;
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(tail.IndexOf((byte)'\n') + 1));
    }

    private void WithFile(Action<FileStream> use)
    {
        Exception? fault = null;
        lock (gate)
        {
            try
            {
                if (stream is not null)
                {
                    use(stream);
                }
            }
            catch (Exception exception) when (exception.IsFileFault())
            {
                fault = exception;
                Abandon();
            }
        }

        if (fault is not null)
        {
            Warn(fault);
        }
    }

    private void Close()
    {
        using var closing = stream;
        stream = null;
    }

    private void Abandon()
    {
        try
        {
            Close();
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            // Closing tries the buffered lines once more, and meets the fault that is being reported.
        }
    }
}
