/*
 * Reads the command line into LaunchOptions and runs the game with them, or refuses with the first
 * mistake found and exit code 1.
 */
using System.CommandLine;
using Skarnholt.Content;
using Skarnholt.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for all that the game writes.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};

data.Validators.Add(given =>
{
    if (given.Tokens is [var token] && string.IsNullOrWhiteSpace(token.Value))
    {
        given.AddError("--data needs a folder.");
    }
});

var level = new Option<int?>("--level")
{
    Description = "Start this level at once. Only in the development build.",
    HelpName = "N",
};
// Runs only when --level is given, so a plain start passes in a release build too. Text that is no
// number is left to the option's own parsing to refuse.
level.Validators.Add(given =>
{
    if (!DesktopGame.IsDevelopmentBuild)
    {
        given.AddError("--level needs the development build: ./play --dev --level N.");
    }
    else if (given.Tokens is [var token] && int.TryParse(token.Value, out var id) && Catalogue.Find(id) is null)
    {
        given.AddError($"There is no level {id}.");
    }
});

var command = new RootCommand("Skarnholt, a Norse action game.") { data, level };
command.SetAction(line => DesktopGame.Run(new LaunchOptions(line.GetRequiredValue(data), line.GetValue(level))));

var parsed = command.Parse(args);
// Null turns off the library's own handling of Ctrl-C, which QuitSignals takes over during the
// game.
return parsed.Errors is [var mistake, ..]
    ? Refusal.Report($"{mistake.Message} Try --help.")
    : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
