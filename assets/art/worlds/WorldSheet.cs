/*
 * Gathers a world's sheets for viewing: Showcase flattens each backdrop into one picture, then
 * adds what the terrain shows and the entries of the props. Draw is empty and Bake does nothing,
 * so the sheet adds no output of its own.
 */
namespace Skarnholt.Baker;

/// <summary>
/// A whole world on one contact sheet: its backdrops, its ground and its props. Nothing of it is baked.
/// </summary>
internal abstract class WorldSheet<TTerrain, TProps>(params Type[] backdrops) : Sheet
    where TTerrain : Terrain
    where TProps : PropSheet
{
    private const int ViewWidth = 768;
    private const int ViewHeight = 432;

    public override IEnumerable<Entry> Draw() => [];

    public override IEnumerable<Entry> Showcase() =>
    [
        .. backdrops.Select(backdrop => Entry.Still(backdrop.Name, Stacked(The(backdrop)))),
        .. The(typeof(TTerrain)).Showcase(),
        .. The(typeof(TProps)).Entries,
    ];

    public override void Bake(Oven oven)
    {
    }

    /// <summary>
    /// The type must match exactly, and Single throws unless just one such sheet is registered.
    /// </summary>
    private static Sheet The(Type type) => All.OfType<Sheet>().Single(sheet => sheet.GetType() == type);

    private static Drawing Stacked(Sheet backdrop)
    {
        var view = new Raster(ViewWidth, ViewHeight);
        // Layers are stamped in entry order on one shared centre, so later entries cover earlier
        // ones.
        foreach (var drawing in backdrop.Entries.SelectMany(layer => layer.AtRest))
        {
            view.Stamp(drawing, ViewWidth / 2, ViewHeight / 2);
        }

        return Drawing.Centered(view);
    }
}
