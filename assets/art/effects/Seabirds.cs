namespace Skarnholt.Baker;

/// <summary>A gull too far off to be taken for an enemy: two pale, bent wings.</summary>
internal sealed class Seabirds : Sheet
{
    public override IEnumerable<Entry> Draw() => [Entry.Loop("Gull", 6, 7, Gull)];

    private static Drawing Gull(float t) => Pen.Draw(10, pen =>
    {
        var (wrist, tip) = (2 * MathF.Sin(t * MathF.Tau) - 2, 3.5f * MathF.Sin(t * MathF.Tau - 0.8f) - 1);
        pen.Fill(
            Shape.Polygon(
                new(-7, tip), new(-3, wrist - 1), new(0, -0.5f), new(3, wrist - 1), new(7, tip),
                new(3, wrist + 0.8f), new(0, 2), new(-3, wrist + 0.8f)),
            Palette.Bone.Light);
    });
}
