namespace Skarnholt.Baker;

/// <summary>The picture that players share: the warrior on his crag under the moon, beside the game's name.</summary>
internal sealed class FeatureGraphic : Sheet
{
    private const int Width = 1024;
    private const int Height = 500;

    /// <summary>The row on which the title's view is centred; the sky's top row is repeated above it.</summary>
    private const int Middle = 262;

    private static readonly (int X, int Y) Feet = (290, 436);
    private static readonly (int X, int Y) Title = (724, 170);

    public override IEnumerable<Entry> Draw()
    {
        var sky = Of<Storm>("Sky").Raster;
        var picture = new Raster(Width, Height, (x, y) => sky[
            Math.Clamp(x - 80, 0, sky.Width - 1), Math.Clamp(y - Middle + sky.Height / 2, 0, sky.Height - 1)]);
        foreach (var layer in new[] { "Scud", "Fjord", "Fleet", "Thunderheads" })
        {
            picture.Stamp(Of<Storm>(layer), Width / 2, Middle);
        }

        foreach (var part in new[] { "Crag", "Cape", "Crackle", "Warrior" })
        {
            picture.Stamp(Of<Summit>(part), Feet.X, Feet.Y);
        }

        foreach (var part in new[] { "Sparks", "Crest", "Word" })
        {
            picture.Stamp(Of<Logo>(part), Title.X, Title.Y);
        }

        return [Entry.Still("Picture", Drawing.Centered(picture))];
    }

    private static Drawing Of<T>(string name) where T : Sheet =>
        Recipe.All.OfType<T>().Single().Entries.Single(entry => entry.Name == name).Drawings[0];
}
