/*
 * Draws one looping barrel in layers: the enlarged cask, then drips, foam and a slanting gleam.
 */
namespace Skarnholt.Baker;

/// <summary>A barrel of mead that foams over, with a gleam running across it. The pivot is under it.</summary>
internal sealed class MeadPickup : Sheet
{
    private const float Enlargement = 1.4f;

    private static readonly Ramp Foam = new(0xd8b070, 0xf8ecc4, 0xfffcf0);

    public override IEnumerable<Entry> Draw() => [Entry.Loop("Barrel", 12, 10, Barrel)];

    private static Drawing Barrel(float phase) => Pen.Draw(48, pen =>
    {
        // Lifts the origin by half the enlarged cask, so the pivot stays under it. The shift lasts
        // to the end of the lambda, the scaling only for the cask.
        using var middle = pen.At(0, -MeadBarrel.Height * Enlargement / 2);
        using (pen.Scaled(Enlargement, Enlargement))
        {
            MeadBarrel.Paint(pen);
        }

        var bubble = MathF.Sin(MathF.Tau * phase);
        var drips =
            Shape.Limb(new(-7, -13), new(-8, -4 + bubble), 2.2f, 1.6f) + Shape.Limb(new(6, -13), new(6, -8), 2, 1.4f);
        pen.Part(drips, Palette.Gold);
        var head = Shape.Disc(-6.5f, -15, 3.8f) + Shape.Disc(-0.5f, -17, 4.6f + 0.6f * bubble);
        pen.Part(head + Shape.Disc(6, -15, 4 - 0.5f * bubble), Foam);
        // Runs from -22 to 88, but the gleam is clear of the oval by 20, near phase 0.38, which
        // leaves a pause before the next one.
        var sweep = -22 + 110 * phase;
        var gleam = Shape.Polygon(new(sweep + 4, -12), new(sweep + 9, -12), new(sweep - 3, 14), new(sweep - 8, 14));
        // Box less oval is what lies outside the oval, so taking it away keeps the gleam inside.
        // The box must span the whole sweep.
        pen.Fill(gleam - (Shape.Box(-40, -20, 160, 40) - Shape.Oval(0, 0, 12, 16)), Palette.White.Faded(0.55f));
    });
}
