namespace Skarnholt.Content;

/// <summary>
/// A picture that repeats along the level. Its pivot is the view's middle, seen from the lowest ground.
/// </summary>
/// <param name="Nearness">How fast it passes: 0 stands still like the sky, and 1 goes by like the ground.</param>
/// <param name="Drifts">Whether the wind moves it too.</param>
public sealed record BackdropLayer(Sprite Picture, float Nearness, bool Drifts = false)
{
    /// <summary>
    /// A layer sinks this much more slowly than it passes, so that climbers keep the horizon in view.
    /// </summary>
    private const float SinkingShare = 0.6f;

    private const float WindSpeed = -0.12f;

    /// <summary>What moves on the picture, such as falls and fires: clips that share its pivot.</summary>
    public Flipbook[] Loops { get; init; } = [];

    public SceneObject Build(int order)
    {
        var root = new SceneObject(Picture.Name);
        var width = Picture.Bounds.Width;
        var panels = new List<SceneObject>();
        for (var place = -1; place <= 1; place++)
        {
            var panel = root.AddChild("Panel");
            panel.Placement.LocalPosition = new Vector3(place * width, 0, 0);
            panel.Add(new SpriteRenderer { Sprite = Picture, SortingLayer = Planes.Backdrop, Order = order });
            panels.Add(panel);
        }

        // Made after every panel, so drawn after them too: a clip may reach over the seam onto the next panel.
        if (Loops.Length > 0)
        {
            panels.ForEach(panel =>
                panel.Add(new LoopRenderer { Loops = Loops, SortingLayer = Planes.Backdrop, Order = order }));
        }

        root.Add(new ParalaxManager { ParalaxEnabled = true, ParalaxSpeed = 1 - Nearness, BackgroundSize = width });
        root.Add(new Horizon { Sinking = Nearness * SinkingShare, Drift = Drifts ? WindSpeed : 0 });
        return root;
    }
}
