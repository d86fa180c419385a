/*
 * Play hands notes to the strings in rotation, and Render sums them all through one pair of
 * filters and an echo. Release is not overridden, so a note's end leaves its string ringing until
 * its turn nears.
 */
namespace Skarnholt.Engine;

/// <summary>An undistorted guitar for arpeggios: each note takes the next string, and the others ring on.</summary>
internal sealed class CleanGuitar(double echoSeconds) : Instrument
{
    private static readonly Touch Ringing = new(Strength: 0.6f, Bite: 0.3f, Brightness: 0.7f, Seconds: 2.6f);

    private readonly PluckedString[] wires = [new(21), new(22), new(23), new(24), new(25), new(26)];
    private readonly StereoDelay delay = new(echoSeconds, share: 0.35f);
    private Filter thin = new(FilterShape.HighPass, 90);
    private Filter pickup = new(FilterShape.LowPass, 4500);
    private int turn;

    public override void Play(Note note)
    {
        wires[turn].Pluck(note.Pitch, Ringing);
        turn = (turn + 1) % wires.Length;
        // Damping the string that is next in line lets its old note die away before it is plucked
        // again: the sixth note plays string 5 and quiets string 0.
        wires[turn].Damp();
    }

    public override void Render(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var sum = 0f;
            foreach (var wire in wires)
            {
                sum += wire.Next();
            }

            frame = delay.Pass(pickup.Pass(thin.Pass(sum)));
        }
    }
}
