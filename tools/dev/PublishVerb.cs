/*
 * Publishes the game into the given folder and prints where it lies. The path is made absolute
 * first, so the printed line holds from any directory. A failure prints no path and passes on the
 * exit code of the publishing.
 */
namespace Skarnholt.Dev;

/// <summary>Makes the folder that players are given. <c>src/desktop/Publish.targets</c> says what goes in.</summary>
internal sealed class PublishVerb : Command
{
    public PublishVerb() : base("publish", "Make a folder that runs without .NET, as DIR/Skarnholt.")
    {
        var folder = new Argument<string>("DIR");
        Arguments.Add(folder);
        SetAction(given => Publish(Path.GetFullPath(given.GetRequiredValue(folder))));
    }

    private static int Publish(string folder)
    {
        var exitCode = Publishing.Publish(Publishing.Game, folder);
        if (exitCode == 0)
        {
            Console.WriteLine(Path.Combine(folder, "Skarnholt"));
        }

        return exitCode;
    }
}
