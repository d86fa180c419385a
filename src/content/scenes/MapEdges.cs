namespace Skarnholt.Content;

/// <summary>What surrounds every map, out of sight: a wall at its left end and a deadly pit under it.</summary>
internal static class MapEdges
{
    /// <summary>How far the edges reach beyond the map.</summary>
    private const float Margin = 100;

    private const float Thickness = 4;

    /// <summary>Low enough for the warrior to have dropped out of view.</summary>
    private const float PitTop = -2;

    public static SceneObject Build(int mapWidth)
    {
        var edges = new SceneObject("Map edges");
        Solid(edges, "Left wall", Rect.Between(new(-Thickness, -Margin), new(0, Margin)));

        var pit = Rect.Between(new(-Margin, PitTop - Thickness), new(mapWidth + Margin, PitTop));
        Place(Triggers.Deadly("Pit", pit.Size), edges, pit);

        // The dead come to rest here, and need not be followed down for ever.
        Solid(edges, "Pit floor", pit with { Y = pit.Y - Thickness });
        return edges;
    }

    private static void Solid(SceneObject parent, string name, Rect area)
    {
        var solid = new SceneObject(name) { Layer = GameLayers.Ground };
        solid.Add(new BoxCollider { Size = area.Size });
        Place(solid, parent, area);
    }

    private static void Place(SceneObject piece, SceneObject parent, Rect area)
    {
        piece.Placement.SetParent(parent.Placement);
        piece.Placement.Position2D = area.Center;
    }
}
