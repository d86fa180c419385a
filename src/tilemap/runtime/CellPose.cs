namespace Tesselvane;

/// <summary>How a cell turns, mirrors and moves its tile's outline, so that it lies under the drawn sprite.</summary>
internal readonly struct CellPose
{
    private readonly float rotation;
    private readonly Vector2 mirror;
    private readonly Vector2 offset;

    /// <param name="position">Where the unflipped sprite has its pivot.</param>
    public CellPose(MapData map, Int2 cell, Sprite sprite, Vector2 position)
    {
        rotation = map.GetRotation(cell);
        mirror = new Vector2(map.GetFlipX(cell) ? -1 : 1, map.GetFlipY(cell) ? -1 : 1);

        // A sprite is flipped around its centre, which need not be its pivot.
        offset = position + sprite.Bounds.Center * (Vector2.One - mirror);
    }

    public Vector2 Place(Vector2 point) => offset + mirror * point.Turned(rotation);
}
