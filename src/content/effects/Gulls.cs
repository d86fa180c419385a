namespace Skarnholt.Content;

/// <summary>Sea birds, far off.</summary>
public static class Gulls
{
    private static readonly Vector2[] Formation = [new(0, 3), new(0.9f, 3.5f), new(1.5f, 2.7f), new(2.8f, 3.2f)];

    /// <summary>A few that drift out to sea, some way above the place where the map puts them.</summary>
    public static SceneObject Flock()
    {
        var flock = new SceneObject("Gulls");
        flock.Add(new MoveItem { m_Speed = new Vector2(-0.7f, 0.04f) });
        foreach (var (index, place) in Formation.Index())
        {
            var gull = flock.AddChild("Gull");
            gull.Placement.LocalPosition = place.WithZ(0);
            gull.Add(new SpriteRenderer { SortingLayer = Planes.Walls, Order = -1 });
            var graph = new AnimatorGraph();
            graph.Loop("Fly").Lasting(Art.Seabirds.Gull.Seconds * (1 + 0.13f * index));
            gull.Add(new Animator { Graph = graph, ClipSet = new ClipSet { ["Fly"] = Art.Seabirds.Gull } });
        }

        return flock;
    }
}
