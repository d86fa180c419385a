/*
 * Checks what the log file holds while it is open, after it has outgrown its limit, and when its
 * folder cannot be written.
 */
namespace Skarnholt.Engine.Tests;

public sealed class LogFileTests : DiskTest
{
    private const string Name = "game.log";

    [Fact]
    public void HoldsThisRunsLinesWithTheirLevelsAndErrorsAtOnce()
    {
        File.WriteAllText(Folder.PathOf(Name), "the run before\n");
        using var log = new LogFile(Folder.Root);
        Log.Info("calm");
        Log.Error("storm\nand more");
        TakeErrors();
        // Read without waiting, since an error must be on disk when the call returns; the warning
        // below may arrive later. The pattern is anchored at both ends, so the earlier run's line
        // must be gone.
        Assert.Matches(@"^\S+ \[Information\] calm\n\S+ \[Error\] storm\n    and more\n$", Read(Name));

        Log.Warning("later");
        Eventually(() => Read(Name).EndsWith("[Warning] later\n"));
    }

    [Fact]
    public void StaysWithinItsSizeAndKeepsTheNewestLinesWhole()
    {
        const int MaxBytes = 2000;
        using (new LogFile(Folder.Root, MaxBytes))
        {
            // This one line takes three bytes a character in UTF-8, 12000 in all, and so exceeds
            // the whole limit by itself.
            Log.Info(new string('ᚦ', MaxBytes * 2));
            Parallel.For(0, 5000, number => Log.Info($"line {number} ends"));
            Log.Info("line 5000 ends");
        }

        var text = Read(Name);
        Assert.InRange(text.Length, MaxBytes / 3, MaxBytes);
        Assert.Matches(@"^([\d:.]{12} \[Information\] line \d+ ends\n)+$", text);
        Assert.EndsWith("line 5000 ends\n", text);
    }

    [Fact]
    public void AnUnwritableFolderCostsOneWarning()
    {
        using var log = new LogFile(Folder.Blocked());
        Log.Info("The game plays on");
        Assert.Single(Logged(LogLevel.Warning));
    }
}
