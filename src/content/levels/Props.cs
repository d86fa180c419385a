namespace Skarnholt.Content;

/// <summary>Scenery that a map stands on the floor of a cell.</summary>
internal static class Props
{
    public static SceneObject Standing(Sprite sprite)
    {
        var prop = new SceneObject(sprite.Name);
        var picture = prop.AddChild("Picture");
        picture.Placement.LocalPosition = new Vector3(0, -0.5f, 0);

        // The taller, the further back, so that no tree hides a signpost.
        var order = -(int)sprite.Region.Height;
        picture.Add(new SpriteRenderer { Sprite = sprite, SortingLayer = Planes.Props, Order = order });
        return prop;
    }

    public static SceneObject Standing(Flipbook loop)
    {
        var prop = Standing(loop.Frames[0]);
        prop.GetInChildren<SpriteRenderer>()!.Owner.Add(new UnitAnimator
        {
            animations = [new() { StateName = "Loop", animation = loop.Frames, autoLoop = true }],
            startAnimation = "Loop",
            frameRate = (int)loop.FramesPerSecond,
        });
        return prop;
    }
}
