using System.Security.Cryptography;

namespace Skarnholt.Content;

/// <summary>
/// Finds shipped files whose bytes are not those that were built. Reading them all held every launch up by some
/// 20 ms, so a record keeps what each file looked like when it was last found whole, and only a file that has been
/// written since, or is new, is read again.
/// </summary>
/// <param name="recordPath">In the data folder. The check goes on without it if it cannot be read or written.</param>
public sealed class WholeFiles(string recordPath)
{
    public const string RecordName = "whole-files.txt";

    /// <summary>The path of the first file whose bytes are not as built; null if all are whole.</summary>
    /// <param name="files">Each with the SHA-256 digest of its bytes as built.</param>
    public string? FindDamaged(IReadOnlyList<(string Path, byte[] Digest)> files)
    {
        var record = ReadRecord();

        // Taken before the bytes are read: a file written meanwhile looks changed at the next launch.
        var looks = files.Select(LookOf).ToArray();

        // A damaged file that kept its length and time was changed by a hand that set the time back, or decayed unseen.
        var unchanged = Array.ConvertAll(looks, look => look is not null && record.Contains(look));

        var changed = Enumerable.Range(0, files.Count).Where(i => !unchanged[i]).ToArray();
        if (changed.Length == 0)
        {
            return null;
        }

        // Side by side: all the files one after the other would hold the launch up by some 50 ms.
        var isAsBuilt = new bool[changed.Length];
        Parallel.For(0, changed.Length, i => isAsBuilt[i] = IsAsBuilt(files[changed[i]]));
        if (Array.IndexOf(isAsBuilt, false) is var first and >= 0)
        {
            return files[changed[first]].Path;
        }

        Remember([.. looks.OfType<string>()]);
        return null;
    }

    /// <summary>A line of the record: the digest as built, the length, the last write's time, and the path.</summary>
    private static string? LookOf((string Path, byte[] Digest) file)
    {
        var info = new FileInfo(file.Path);
        return info.Exists
            ? $"{Convert.ToHexString(file.Digest)} {info.Length} {info.LastWriteTimeUtc.Ticks} {file.Path}"
            : null;
    }

    private static bool IsAsBuilt((string Path, byte[] Digest) file)
    {
        try
        {
            using var bytes = File.OpenRead(file.Path);
            return SHA256.HashData(bytes).AsSpan().SequenceEqual(file.Digest);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return false;
        }
    }

    private HashSet<string> ReadRecord()
    {
        try
        {
            return [.. File.ReadLines(recordPath)];
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return [];
        }
    }

    /// <summary>A record cut short by a crash only costs the reading of the files in its lost lines.</summary>
    private void Remember(string[] looks)
    {
        try
        {
            File.WriteAllLines(recordPath, looks);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // Then the next launch reads them all again.
        }
    }
}
