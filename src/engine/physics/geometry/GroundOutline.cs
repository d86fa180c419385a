/*
 * Turns the polygons of one static collider into the edges that bodies can touch. Of gathers the
 * polygons nearby as tiles, cuts each side where their outlines meet it, and keeps a piece for
 * those layers that no tile just outside it hides. Round figures yield no edges. The lists for
 * touching tiles and cuts are made once per call and refilled for each figure or side.
 */
namespace Skarnholt.Engine;

/// <summary>Finds the parts of a static collider's sides that no neighbouring ground covers.</summary>
internal static class GroundOutline
{
    /// <summary>Points this close count as one, and gaps this narrow as closed.</summary>
    public const float Tolerance = 0.005f;

    /// <param name="neighbours">The static solid colliders around it, itself included.</param>
    public static List<GroundEdge> Of(Collider collider, List<Collider> neighbours)
    {
        var (platform, blocks) = (collider.Platform, collider.LayersMet);
        var tiles = TilesAround(collider, neighbours);
        List<GroundEdge> edges = [];
        List<Tile> touching = [];
        List<float> cuts = [];
        foreach (var figure in collider.Figures.Where(figure => figure.IsPolygon && figure.Area > 0))
        {
            FindTouching(figure, tiles, touching);
            for (var i = 0; i < figure.Points.Length; i++)
            {
                var side = figure.Side(i);
                // Without a platform the comparison with false fails, so solid ground keeps sides
                // that face any way.
                if (side.Span.Length() < Tolerance
                    || platform?.Carries(side.Normal) == false
                    || IsBuried(side, blocks, touching))
                {
                    continue;
                }

                // If a box with the same layers covers a side of length 4 from 1 to 3, the cuts
                // are 0, 0.25, 0.75 and 1, and the middle piece is dropped.
                FindCuts(side, touching, cuts);
                for (var cut = 1; cut < cuts.Count; cut++)
                {
                    var piece = new Segment(side.At(cuts[cut - 1]), side.At(cuts[cut]));
                    if (Uncovered(piece, blocks, touching) is { Bits: not 0 } reaching)
                    {
                        edges.Add(new GroundEdge(piece, reaching, platform is not null));
                    }
                }
            }
        }

        return edges;
    }

    /// <summary>
    /// A coarse choice for the whole collider, which FindTouching narrows for each figure.
    /// </summary>
    private static List<Tile> TilesAround(Collider middle, List<Collider> colliders)
    {
        var forPlatform = middle.Platform is not null;
        var reach = Rect.Around(middle.Bounds.Center, middle.Bounds.Size + new Vector2(4 * Tolerance));
        List<Tile> tiles = [];
        foreach (var collider in colliders)
        {
            // Bodies pass through a platform, so it hides nothing of solid ground.
            var hidesFrom = forPlatform || collider.Platform is null ? collider.LayersMet : default;
            foreach (var figure in collider.Figures)
            {
                if (figure.IsPolygon && figure.Bounds.Overlaps(reach))
                {
                    // A platform beside solid ground is kept even with its empty mask: it hides
                    // nothing, but its corners still cut a wall, which gives EdgeJoints an end to
                    // find at that height.
                    tiles.Add(new Tile(figure, hidesFrom));
                }
            }
        }

        return tiles;
    }

    private static void FindTouching(Figure figure, List<Tile> tiles, List<Tile> touching)
    {
        touching.Clear();
        foreach (var tile in tiles)
        {
            // Only the figure itself is left out, so other figures of the same collider can still
            // hide its sides.
            if (tile.Figure != figure && tile.Figure.IsNear(figure, Tolerance))
            {
                touching.Add(tile);
            }
        }
    }

    /// <summary>A short cut for most sides, which lie against a whole square of the same ground.</summary>
    private static bool IsBuried(Segment side, LayerMask blocks, List<Tile> touching)
    {
        var outward = side.Normal * Tolerance;
        var justOutside = new Segment(side.Start + outward, side.End + outward);
        foreach (var (figure, hidesFrom) in touching)
        {
            // One box must hide all the layers alone. A side buried by two boxes together gets
            // past this, and Uncovered then removes it piece by piece.
            if ((blocks.Bits & ~hidesFrom.Bits) == 0 && figure.IsBoxAround(justOutside))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The fractions of the side, from 0 to 1, at which other outlines meet it.</summary>
    private static void FindCuts(Segment side, List<Tile> touching, List<float> cuts)
    {
        // The tolerance as a fraction of the side: 0.0025 for a length of 2. Of has already
        // skipped sides short enough to make this exceed 1.
        var least = Tolerance / side.Span.Length();
        cuts.Clear();
        // The ends go in first, so a corner that all but meets one of them adds no sliver of an
        // edge.
        cuts.AddRange(0, 1);
        foreach (var (figure, _) in touching)
        {
            for (var i = 0; i < figure.Points.Length; i++)
            {
                // A corner that only touches may not cross the side at all, so it is projected
                // onto it instead.
                if (side.DistanceTo(figure.Points[i]) < Tolerance)
                {
                    Cut(side.FractionNearest(figure.Points[i]));
                }
                else if (figure.Side(i).CrossingAlong(side.Start, side.Span) is > 0 and < 1 and var fraction)
                {
                    Cut(fraction);
                }
            }
        }

        // Cuts arrive in the order of the tiles, but Of reads each neighbouring pair as a piece.
        cuts.Sort();

        void Cut(float fraction)
        {
            foreach (var cut in cuts)
            {
                if (Math.Abs(cut - fraction) < least)
                {
                    return;
                }
            }

            cuts.Add(fraction);
        }
    }

    /// <summary>
    /// The middle can speak for the whole piece because the side is already cut where outlines meet
    /// it. Tiles add up: if the piece blocks bits 011 and one tile hides 001, 010 remains for the
    /// next.
    /// </summary>
    private static LayerMask Uncovered(Segment piece, LayerMask blocks, List<Tile> touching)
    {
        var justOutside = piece.At(0.5f) + piece.Normal * Tolerance;
        foreach (var (figure, hidesFrom) in touching)
        {
            if (figure.Contains(justOutside))
            {
                blocks = new LayerMask(blocks.Bits & ~hidesFrom.Bits);
            }
        }

        return blocks;
    }

    /// <summary>
    /// HidesFrom holds the layers for which this figure covers a side that it lies against.
    /// </summary>
    private readonly record struct Tile(Figure Figure, LayerMask HidesFrom);
}
