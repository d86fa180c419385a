namespace Skarnholt.Baker;

/// <summary>
/// A layer in which some things move, such as falls and fires. It is painted at each phase of a loop, and whatever
/// differs between the phases is cut out in small pieces, which the game plays as clips over the still layer. So a
/// moving thing keeps its place, its colours and whatever was painted over it, haze and mirror images included.
/// </summary>
internal static class MovingLayer
{
    /// <summary>The side of the squares in which changes are sought. Neighbouring squares' changes share a piece.</summary>
    private const int Square = 4;

    /// <summary>The pieces are drawn over the layer, so together they may cover only a little of it.</summary>
    private const float MostCovered = 0.08f;

    private const int Rows = Panorama.Bottom - Panorama.Top;

    /// <param name="paint">Is given the phase, from 0 to just short of 1; at 1 it would paint the same as at 0.</param>
    /// <returns>The still layer, and its clips, named after it with <c>Loops</c>.</returns>
    public static Entry[] Entries(string name, int frames, float framesPerSecond, Func<float, Panorama> paint)
    {
        var phases = new Panorama[frames];
        Parallel.For(0, frames, frame => phases[frame] = paint((float)frame / frames));
        var still = phases[0];
        var changes = new bool[Panorama.Width * Rows];
        for (var y = Panorama.Top; y < Panorama.Bottom; y++)
        {
            for (var x = 0; x < Panorama.Width; x++)
            {
                var moves = Array.Exists(phases, phase => phase[x, y] != still[x, y]);
                changes[(y - Panorama.Top) * Panorama.Width + x] = moves;
            }
        }

        bool Moves(int x, int y) =>
            y is >= Panorama.Top and < Panorama.Bottom
            && changes[(y - Panorama.Top) * Panorama.Width + Noise.Wrap(x, Panorama.Width)];

        var pieces = PiecesOf(Moves);
        var covered = pieces.Sum(piece => piece.Width * piece.Height);
        if (pieces.Count == 0 || covered > MostCovered * Panorama.Width * Rows)
        {
            throw new InvalidOperationException($"{name} moves in {covered} pixels, which is not a few small pieces");
        }

        List<Drawing[]> clips = pieces.ConvertAll(piece => Array.ConvertAll(phases,
            phase => phase.Piece(piece.Left, piece.Top, piece.Width, piece.Height, Moves)));

        // A clip is laid over the still layer, which must therefore be clear wherever a phase lets the air through.
        foreach (var piece in pieces)
        {
            for (var y = piece.Top; y < piece.Bottom; y++)
            {
                for (var x = piece.Left; x < piece.Right; x++)
                {
                    if (Moves(x, y) && Array.Exists(phases, phase => phase[x, y].A < 255))
                    {
                        still[x, y] = default;
                    }
                }
            }
        }

        return [Entry.Still(name, still.Finished()), Entry.Clips(name + "Loops", framesPerSecond, clips)];
    }

    /// <summary>Boxes round the changes that lie together, overlapping none of the others.</summary>
    private static List<Box> PiecesOf(Func<int, int, bool> moves)
    {
        const int Across = Panorama.Width / Square;
        const int Down = (Rows + Square - 1) / Square;
        var unsought = new bool[Across, Down];
        for (var row = 0; row < Down; row++)
        {
            for (var column = 0; column < Across; column++)
            {
                var (left, top) = (column * Square, Panorama.Top + row * Square);
                unsought[column, row] = Enumerable.Range(0, Square * Square)
                    .Any(i => moves(left + i % Square, top + i / Square));
            }
        }

        List<Box> boxes = [];
        for (var row = 0; row < Down; row++)
        {
            for (var column = 0; column < Across; column++)
            {
                if (unsought[column, row])
                {
                    boxes.Add(Gather(unsought, column, row).Tightened(moves));
                }
            }
        }

        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < boxes.Count && !merged; i++)
            {
                for (var j = i + 1; j < boxes.Count && !merged; j++)
                {
                    if (boxes[i].Joined(boxes[j]) is { } both)
                    {
                        (boxes[i], merged) = (both.Tightened(moves), true);
                        boxes.RemoveAt(j);
                    }
                }
            }
        }

        return boxes;
    }

    /// <summary>The squares that touch this one, and those that touch them, counted across the layer's seam.</summary>
    private static Box Gather(bool[,] unsought, int column, int row)
    {
        var (across, down) = (unsought.GetLength(0), unsought.GetLength(1));
        var (box, open) = (new Box(column, row, column + 1, row + 1), new Stack<(int, int)>([(column, row)]));
        unsought[column, row] = false;
        while (open.TryPop(out var square))
        {
            var (x, y) = square;
            box = box.Around(x, y);
            for (var neighbour = 0; neighbour < 9; neighbour++)
            {
                var (nx, ny) = (x + neighbour % 3 - 1, y + neighbour / 3 - 1);
                if (ny >= 0 && ny < down && unsought[Noise.Wrap(nx, across), ny])
                {
                    unsought[Noise.Wrap(nx, across), ny] = false;
                    open.Push((nx, ny));
                }
            }
        }

        if (box.Width >= across)
        {
            throw new InvalidOperationException("A moving thing reaches all the way round its layer");
        }

        return new Box(box.Left * Square, Panorama.Top + box.Top * Square, box.Right * Square,
            Math.Min(Panorama.Bottom, Panorama.Top + box.Bottom * Square));
    }

    /// <summary>Columns from left up to right, rows from top up to bottom. The left lies within the layer.</summary>
    private readonly record struct Box(int Left, int Top, int Right, int Bottom)
    {
        public int Width => Right - Left;

        public int Height => Bottom - Top;

        public Box Around(int x, int y) =>
            new(Math.Min(Left, x), Math.Min(Top, y), Math.Max(Right, x + 1), Math.Max(Bottom, y + 1));

        /// <summary>Shrunk to the changes within it.</summary>
        public Box Tightened(Func<int, int, bool> moves)
        {
            var tight = new Box(Right, Bottom, Left, Top);
            for (var y = Top; y < Bottom; y++)
            {
                for (var x = Left; x < Right; x++)
                {
                    tight = moves(x, y) ? tight.Around(x, y) : tight;
                }
            }

            var shift = Noise.Wrap(tight.Left, Panorama.Width) - tight.Left;
            return tight with { Left = tight.Left + shift, Right = tight.Right + shift };
        }

        /// <summary>The box round both, if they overlap here or across the seam.</summary>
        public Box? Joined(Box other)
        {
            foreach (var shift in (ReadOnlySpan<int>)[-Panorama.Width, 0, Panorama.Width])
            {
                var moved = other with { Left = other.Left + shift, Right = other.Right + shift };
                if (Left < moved.Right && moved.Left < Right && Top < moved.Bottom && moved.Top < Bottom)
                {
                    return new Box(Math.Min(Left, moved.Left), Math.Min(Top, moved.Top),
                        Math.Max(Right, moved.Right), Math.Max(Bottom, moved.Bottom));
                }
            }

            return null;
        }
    }
}
