namespace Skarnholt.Engine;

/// <summary>Leaves fading after-images where a sprite has been. Disabling it clears them.</summary>
public sealed class SpriteTrail : Renderer
{
    private readonly Queue<AfterImage> images = [];
    private Vector2? lastPlace;

    public required SpriteRenderer Source { get; init; }

    /// <summary>The units that the sprite moves between two images, so one that stands leaves none.</summary>
    public float Spacing { get; init; } = 0.5f;

    /// <summary>How long an image lasts, in game time.</summary>
    public float Seconds { get; init; } = 0.2f;

    /// <summary>The tint of a new image.</summary>
    public Color Color { get; init; } = Color.White;

    public int Count => images.Count;

    public override Rect? Bounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var image in images)
            {
                (min, max) = (Vector2.Min(min, image.Corners.Bounds.Min), Vector2.Max(max, image.Corners.Bounds.Max));
            }

            return images.Count == 0 ? null : Rect.Between(min, max);
        }
    }

    protected internal override void EachLateFrame()
    {
        while (images.TryPeek(out var oldest) && Clock.Time - oldest.Born >= Seconds)
        {
            images.Dequeue();
        }

        var place = Source.Placement.Position2D;
        lastPlace ??= place;
        if (Source is { IsRunning: true, Sprite: { } sprite } && Vector2.Distance(place, lastPlace.Value) >= Spacing)
        {
            images.Enqueue(new AfterImage(sprite, Source.CornersOf(sprite), Clock.Time));
            lastPlace = place;
        }
    }

    protected internal override void WhenDisabled()
    {
        images.Clear();
        lastPlace = null;
    }

    protected internal override void Draw(DrawList list, Rect view)
    {
        foreach (var (sprite, corners, born) in images)
        {
            var left = 1 - (float)(Clock.Time - born) / Seconds;
            list.Add(corners, sprite.Texture, sprite.Region, Color with { A = Color.A * left }, Material);
        }
    }

    private readonly record struct AfterImage(Sprite Sprite, Corners Corners, double Born);
}
