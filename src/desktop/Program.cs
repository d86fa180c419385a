using System.CommandLine;
using Skarnholt.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for all that the game writes.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};

var command = new RootCommand("Skarnholt, a Norse action game.") { data };
command.SetAction(line => DesktopGame.Run(new LaunchOptions(line.GetRequiredValue(data))));

var parsed = command.Parse(args);
return parsed.Errors is [var mistake, ..]
    ? Refusal.Report($"{mistake.Message} Try --help.")
    : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
