namespace Skarnholt.Baker;

/// <summary>
/// A character that can be painted in any pose. It faces right, with its pivot on the ground under it.
/// </summary>
internal abstract class Puppet<TPose> : Sheet
{
    /// <summary>How far a fallen body may settle into the grass or the snow, in pixels.</summary>
    private const int Sink = 2;

    /// <summary>How far from the pivot any pose may paint, in pixels.</summary>
    protected virtual int Reach => 96;

    public virtual Drawing Frame(TPose pose) => Pen.Draw(Reach, pen => Paint(pen, pose));

    protected abstract void Paint(Pen pen, TPose pose);

    /// <summary>One frame for each pose.</summary>
    protected Entry Clip(string name, float framesPerSecond, params IEnumerable<TPose> poses) =>
        Entry.Clip(name, framesPerSecond, poses.Select(Frame));

    protected Entry Loop(string name, int frames, float framesPerSecond, Func<float, TPose> poseAt) =>
        Entry.Loop(name, frames, framesPerSecond, phase => Frame(poseAt(phase)));

    /// <summary>The entries that the game asks of every enemy.</summary>
    protected IEnumerable<Entry> Perform(Repertoire<TPose> moves) =>
    [
        Clip("Idle", moves.Idle.FramesPerSecond, moves.Idle.Poses),
        Clip("Move", moves.Move.FramesPerSecond, moves.Move.Poses),
        Clip("Attack", moves.Attack.FramesPerSecond, moves.Attack.Poses),
        Clip("Hurt", moves.Hurt.FramesPerSecond, moves.Hurt.Poses),
        Clip("Fear", moves.Fear.FramesPerSecond, moves.Fear.Poses),
        Entry.Clip("Death", moves.Death.FramesPerSecond, moves.Death.Poses.Select(Frame).Select(AboveGround)),
        Parts(moves.Hurt.Poses.First()),
    ];

    /// <summary>
    /// Each <see cref="Pen.Piece"/> on its own, still where it is in the pose: what the body bursts into.
    /// </summary>
    protected Entry Parts(TPose pose)
    {
        List<string> pieces = [];
        Pen.Draw(Reach, pen =>
        {
            Paint(pen, pose);
            pieces = pen.Pieces;
        });

        var parts = pieces.Select(piece => Pen.Draw(Reach, pen =>
        {
            pen.OnlyPiece = piece;
            Paint(pen, pose);
        }));
        return Entry.List("Parts", parts.Where(part => part.Raster.Pixels.Any(pixel => pixel.A > 0)));
    }

    /// <summary>Bodies of every girth share the falls, so a frame that dips is lifted onto the ground.</summary>
    private static Drawing AboveGround(Drawing frame)
    {
        var lowest = frame.Raster.Height - 1;
        return frame with { Pivot = frame.Pivot with { Y = Math.Max(frame.Pivot.Y, lowest - Sink) } };
    }
}
