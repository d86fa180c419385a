namespace Tesselvane;

// The objects that a level places through its cells' properties.
public static partial class Tile
{
    /// <summary>The objects that the level has placed. The next level load destroys them.</summary>
    public static List<SceneObject> RuntimeGameObjects { get; } = [];

    internal static void InstantiatePropertyObjects(List<LayerData> layerData)
    {
        foreach (var layer in layerData.Where(layer => layer.mapData.propertyDictionary.Count > 0))
        {
            foreach (var p in new CellRange(Int2.zero, layer.mapData.maxMapPos))
            {
                if (layer.mapData.propertyDictionary.GetValueOrDefault(p) is { go: Template template } property)
                {
                    PlaceObject(template, property, layer, p);
                }
            }
        }
    }

    private static void PlaceObject(Template template, PropertyInfo property, LayerData layer, Int2 p)
    {
        var placed = template.Spawn(copy =>
        {
            copy.Placement.Position = (p.ToVector2() * layer.tileSize).WithZ(layer.zPosition);
            copy.Placement.Angle = layer.mapData.GetRotation(p);
        });

        // Listed before its text is read, so that the next load clears it away even if the text is broken.
        RuntimeGameObjects.Add(placed);

        // A new record, because several cells may share the old one.
        layer.mapData.propertyDictionary[p] = new PropertyInfo(property) { go = placed };
        if (!string.IsNullOrEmpty(property.s))
        {
            // Components read the first parameters they find, so the cell's text replaces the template's own.
            (placed.Get<InstanceParameters>() ?? placed.Add<InstanceParameters>()).ReadFromJson(property.s);
        }
    }

    private static void ResetPlacedObjects() => RuntimeGameObjects.Clear();
}
