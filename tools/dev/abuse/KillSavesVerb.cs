/*
 * Tests that a save survives the sudden death of the process writing it. Each round starts this
 * tool again as the endless-save verb, kills it shortly after its first finished save, then opens
 * the folder here and compares the stored count with the last one printed. The folder is kept
 * between rounds, so the count goes on from what the last victim left.
 */
using System.Diagnostics;

namespace Skarnholt.Dev;

/// <summary>Kills a process that is saving, again and again on one folder, and looks at what it has left.</summary>
internal sealed class KillSavesVerb : Command
{
    private const int LongestReprieveMilliseconds = 20;

    public KillSavesVerb() : base("kill-saves", "Send SIGKILL in mid-save. Exits with 1 if a finished save is lost.")
    {
        var times = new Option<int>("--times") { Description = "How often", DefaultValueFactory = _ => 200 };
        Options.Add(times);
        SetAction(given =>
        {
            var folder = Directory.CreateTempSubdirectory("skarnholt-kills");
            var faults = Faults(folder.FullName, given.GetValue(times));
            folder.Delete(recursive: true);
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"{given.GetValue(times)} kills, {faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        });
    }

    public static List<string> Faults(string folder, int kills)
    {
        // Even a fall back on the previous copy is a fault here, and that is told by a warning.
        List<string> faults = [];
        Log.Written += (_, line) => faults.Add(line);
        for (var kill = 0; kill < kills; kill++)
        {
            // The wait runs from 0 to 19 ms and starts over, so that kills land at different
            // moments of a save: kill 45 waits 5 ms.
            var saved = LastSavedBeforeKill(folder, kill % LongestReprieveMilliseconds);
            Preferences.Open(folder);
            var found = Preferences.GetInt(EndlessSaveVerb.CountKey);
            Preferences.Close();
            // A higher number is no fault. The victim saves before it prints, so it may die with
            // 42 stored and only 41 told.
            if (found < saved)
            {
                faults.Add($"kill {kill}: {saved} was saved, but {found} is loaded");
            }
        }

        return faults;
    }

    private static int LastSavedBeforeKill(string folder, int reprieveMilliseconds)
    {
        string[] arguments = [typeof(KillSavesVerb).Assembly.Location, EndlessSaveVerb.Verb, folder];
        // The input is redirected to hold it open, since the victim stops by itself once its input
        // ends.
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // Waits for the first finished save, so that the reprieve does not run out while the
        // victim is still starting.
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Nothing was saved");
        Thread.Sleep(reprieveMilliseconds);
        victim.Kill();
        victim.WaitForExit();
        var later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(later.LastOrDefault(first));
    }
}
