/*
 * Runs the baker from the command line: bake builds the game's assets, sheets and maps write
 * pictures for people to look at. The commands share one folder argument, and each action reads
 * its values from its own parse result. Invoke runs the action that args select and its result
 * becomes the exit code.
 */
using System.CommandLine;
using Skarnholt.Baker;

var folder = new Argument<string>("DIR");
var names = new Argument<string[]>("NAME") { Description = "Only these sheets, or single entries such as Wolf.Run." };
var zoom = new Option<int?>("--zoom") { Description = "Screen pixels to a drawn pixel." };

var quick = new Option<bool>("--quick") { Description = "Only what follows from maps and scores." };
var bake = new Command("bake", "Builds every asset, and the code that names them, into DIR.") { folder, quick };
bake.SetAction(line =>
{
    var oven = new Oven(line.GetRequiredValue(folder));
    if (line.GetValue(quick))
    {
        oven.Bake(Recipe.All.Where(recipe => recipe.FollowsMapsOrScores));
    }
    else
    {
        oven.Bake(Recipe.All);
        // Sweep follows only a full bake, once every recipe has run; the quick branch bakes a part
        // and leaves it out.
        oven.Sweep();
    }
});

var sheets = new Command("sheets", "Writes enlarged contact sheets of the art into DIR.") { folder, names, zoom };
sheets.SetAction(line =>
    ContactSheet.WriteAll(line.GetRequiredValue(folder), line.GetValue(names) ?? [], line.GetValue(zoom)));

var mapNames = new Argument<string[]>("MAP") { Description = "Only these maps, such as MidgardI." };
var maps = new Command("maps", "Writes an overview picture of each level's map into DIR.") { folder, mapNames };
maps.SetAction(line => Overview.WriteAll(line.GetRequiredValue(folder), line.GetValue(mapNames) ?? []));

const string Purpose = "Turns the sources of Skarnholt's art, sound and levels into what the game loads.";
return new RootCommand(Purpose) { bake, sheets, maps }.Parse(args).Invoke();
