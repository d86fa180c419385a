using System.Diagnostics;

namespace Skarnholt.Dev;

/// <summary>A verb that the baker carries out. It is a program of its own, which the game never loads.</summary>
internal sealed class BakerVerb : Command
{
    private static readonly string Baker =
        Path.Combine(AppContext.BaseDirectory, "../../Skarnholt.Baker/release/Skarnholt.Baker.dll");

    public BakerVerb(string name, string description) : base(name, description)
    {
        var folder = new Argument<string>("DIR");
        var names = new Argument<string[]>("NAME") { Description = "Only these; without any, all" };
        Arguments.Add(folder);
        Arguments.Add(names);
        SetAction(given =>
        {
            string[] arguments = [Baker, name, given.GetRequiredValue(folder), .. given.GetValue(names) ?? []];
            using var baker = Process.Start("dotnet", arguments);
            baker.WaitForExit();
            return baker.ExitCode;
        });
    }
}
