namespace Skarnholt.Engine;

/// <summary>
/// Plays flipbooks for ever at its object's placement, each from its own pivot. Every copy of one shows the same
/// frame, chosen by the clock only when it is drawn, so that scenery moves without a callback each frame.
/// </summary>
public sealed class LoopRenderer : Renderer
{
    private Rect covered;

    /// <summary>On one texture.</summary>
    public Flipbook[] Loops
    {
        get;
        set
        {
            if (value.Length > 0 && value[0].Frames[0].Texture != field.FirstOrDefault()?.Frames[0].Texture)
            {
                Graphics.Device.Prepare(value[0].Frames[0].Texture);
            }

            field = value;
            var bounds = value.SelectMany(loop => loop.Frames).Select(frame => frame.Bounds).ToList();
            covered = bounds.Count == 0 ? default : Rect.Between(
                bounds.Select(each => each.Min).Aggregate(Vector2.Min),
                bounds.Select(each => each.Max).Aggregate(Vector2.Max));
        }
    } = [];

    public override Rect? Bounds =>
        Loops.Length == 0 ? null : Corners.Of(covered.Min, covered.Max, Placement.ToWorld).Bounds;

    protected internal override void Draw(DrawList list, Rect view)
    {
        foreach (var loop in Loops)
        {
            var frame = loop.FrameAt(Clock.Time);
            var corners = Corners.Of(frame.Bounds.Min, frame.Bounds.Max, Placement.ToWorld);
            if (corners.Bounds.Overlaps(view))
            {
                list.Add(corners, frame.Texture, frame.Region, Color32.White, Material);
            }
        }
    }
}
