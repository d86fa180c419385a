/*
 * Gathers the verbs under one root command, parses the command line and runs the verb it names.
 * What that verb's action returns becomes the exit code, so a script can tell that one failed.
 */
using Skarnholt.Dev;
using Skarnholt.Dev.Bench;

var verbs = new RootCommand("The developers' tool of Skarnholt.")
{
    new RunVerb(),
    new ShotsVerb(),
    new MonkeyVerb(),
    new KillSavesVerb(),
    new EndlessSaveVerb(),
    new BenchVerb(),
    new ReloadsVerb(),
    new PublishVerb(),
    new ResaveVerb(),
    new SongsVerb(),
    new ContestSiteVerb(),
    new GridVerb(Path.Combine(AppContext.BaseDirectory, "../../../../assets/levels")),
    new BakerVerb("sheets", "Write an enlarged contact sheet of every character, world and other sheet of art."),
    new BakerVerb("maps", "Write an overview picture of each level's map."),
};
return verbs.Parse(args).Invoke();
