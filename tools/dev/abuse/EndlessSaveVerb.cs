namespace Skarnholt.Dev;

/// <summary>The victim of <see cref="KillSavesVerb"/>: counts up, and prints each number once it is saved.</summary>
internal sealed class EndlessSaveVerb : Command
{
    public const string Verb = "endless-save";
    public const string CountKey = "count";

    /// <summary>Makes the file as long as a finished campaign's, so that it takes several writes.</summary>
    private static readonly string Ballast = new('x', 20_000);

    public EndlessSaveVerb() : base(Verb)
    {
        var folder = new Argument<string>("DIR");
        Arguments.Add(folder);
        Hidden = true;
        SetAction(given => SaveUntilKilled(given.GetRequiredValue(folder)));
    }

    private static void SaveUntilKilled(string folder)
    {
        Preferences.Open(folder);
        Preferences.SetString("ballast", Ballast);

        // Its input closes if whoever should kill it has died first.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        for (var count = Preferences.GetInt(CountKey) + 1; !orphaned.IsCompleted; count++)
        {
            Preferences.SetInt(CountKey, count);
            Preferences.Save();
            Console.WriteLine(count);
        }
    }
}
