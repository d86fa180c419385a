/*
 * Serves a contest site from a console command and prints each entry sent to it. The verb's action
 * hands the level and port to Serve, which hooks Show to the site and then puts its own thread to
 * sleep. Entries therefore reach Show on another thread while Serve waits.
 */
using System.Net;
using System.Text.Json;
using Skarnholt.Site;

namespace Skarnholt.Dev;

/// <summary>Runs a contest site for the game on this machine, until it is interrupted.</summary>
internal sealed class ContestSiteVerb : Command
{
    private const int UsualPort = 8793;

    public ContestSiteVerb() : base("contest-site", "Serve a contest on loopback, and show each entry deciphered.")
    {
        var level = new Option<int>("--level") { Description = "The contest's level", DefaultValueFactory = _ => 1 };
        // As a ushort, a number outside 0 to 65535 is refused by the parser, before Serve runs.
        var port = new Option<ushort>("--port") { Description = "0 for any", DefaultValueFactory = _ => UsualPort };
        Options.Add(level);
        Options.Add(port);
        SetAction(given => Serve(given.GetValue(level), given.GetValue(port)));
    }

    private static int Serve(int level, int port)
    {
        try
        {
            using var site = new ContestSite(level, port);
            site.Submitted += Show;
            Console.WriteLine($"Save this as settings.json in the game's data folder:\n\n{site.Settings}\n");
            Console.WriteLine("Waiting for entries. Ctrl+C ends it.");
            // Leaving this block would dispose of the site, so the thread has to stay here for as
            // long as entries are wanted.
            Thread.Sleep(Timeout.Infinite);
            return 0;
        }
        catch (HttpListenerException failure)
        {
            Console.Error.WriteLine($"Cannot listen on port {port}: {failure.Message}");
            return 1;
        }
    }

    // Quoted, so that no control character of a post reaches the terminal.
    private static void Show(Submission entry) => Console.WriteLine(
        $"{JsonSerializer.Serialize(entry.ContestId)}  {JsonSerializer.Serialize(entry.Email)}  "
        + (entry.Milliseconds is { } time ? $"{time} ms" : "a time that does not decipher"));
}
