/*
 * Draws a looping skull whose mist is made of ribbons along waving spines, all driven by one
 * phase.
 */
namespace Skarnholt.Baker;

/// <summary>A pale skull with a tail of mist that wags as it rises.</summary>
internal sealed class Soul : Sheet
{
    private static readonly Ramp Mist = new(0x5888c8, 0xb0e4f4, 0xf0fcff);

    public override IEnumerable<Entry> Draw() => [Entry.Loop("Rise", 8, 14, Rise)];

    private static Drawing Rise(float phase) => Pen.Draw(44, pen =>
    {
        // The sway grows with i, so the root stays fixed under the skull while the tip swings up
        // to 4.8 pixels. Phase enters as a whole turn, which closes the loop; lag sets the side
        // wisps out of step.
        Vector2[] Wisp(float x, float length, float lag) => [.. Enumerable.Range(0, 9).Select(i =>
            new Vector2(x * (1 + i / 12f) + 0.6f * i * MathF.Sin(MathF.Tau * (phase - i / 9f - lag)), length * i / 8))];

        pen.Fill(Shape.Ribbon(Wisp(-5, 22, 0.2f), along => 3.5f * (1 - along)), Mist.Dark.Faded(0.7f));
        pen.Fill(Shape.Ribbon(Wisp(5, 19, 0.6f), along => 3.5f * (1 - along)), Mist.Dark.Faded(0.7f));
        var body = Shape.Ribbon(Wisp(0, 34, 0), along => 7 * (1 - along)) + Shape.Disc(0, -2, 8);
        // Laid under the body, so only the outer part of this line shows as a rim.
        pen.Line(body, Mist.Dark.Faded(0.7f), 2);
        pen.Part(body, Mist, Finish.Glow);
        pen.Dots(-5, -4, "000....000/0000..0000/.000..000./........../....00....", Mist.Deep);
        // The mouth's half height runs from 1.2 to 3.2, so it never quite shuts.
        pen.Fill(Shape.Oval(0, 5, 2, 2.2f + MathF.Sin(MathF.Tau * phase)), Mist.Deep);
    });
}
