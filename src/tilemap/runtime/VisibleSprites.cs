namespace Tesselvane;

/// <summary>For a foreach that allocates nothing: a cell's sprite in the pool of every camera that sees it.</summary>
internal struct VisibleSprites(Int2 cell, int layer)
{
    private int camera = -1;

    public readonly SpriteCached Current => Tile.SpriteAt(cell, layer, camera);

    public readonly VisibleSprites GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++camera < Tile.cams.Length)
        {
            if (Tile.tileLayers[layer].Sees(camera, cell))
            {
                return true;
            }
        }

        return false;
    }
}
