using System.Diagnostics;
using System.Runtime.InteropServices;
using Skarnholt.Desktop;
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev.Bench;

/// <summary>
/// Whole frames in the real window, all through the level with the most to draw, and now and then beside two bare
/// drawings of the same frame: one straight to the window, as if the game had no pictures of its own, and one into
/// the same pictures.
/// </summary>
internal static class DrawingBenchmarks
{
    private const int Level = 11;

    /// <summary>Every frame drawn would make the level last minutes; the rest run without drawing.</summary>
    private const int FramesBetweenDrawnFrames = 4;

    private const int FramesBetweenComparisons = 48;

    private static readonly Lazy<Frames> Small = new(() => new Frames(1280, 720));
    private static readonly Lazy<Frames> Large = new(() => new Frames(1920, 1080));

    public static Measurement SmallToStraight() => Small.Value.ToStraight();

    public static Measurement LargeToStraight() => Large.Value.ToStraight();

    public static Measurement SmallToSameTargets() => Small.Value.ToSameTargets();

    public static Measurement LargeToSameTargets() => Large.Value.ToSameTargets();

    /// <summary>The level's frames at one window size, drawn by the game and by the bare loops.</summary>
    private sealed class Frames
    {
        private readonly string size;
        private readonly List<double> drawn = [];
        private readonly List<(double Ours, double Straight, double SameTargets)> compared = [];
        private readonly int quadCount;

        public Frames(int width, int height)
        {
            size = $"{width}×{height}";
            FreshStart.ResetEverything();
            using var window = new GameWindow(width, height);
            var (device, unseen, bare) = (Graphics.Device, new HeadlessGraphics(), new BareLoop());
            var run = new Playthrough(Level, new PlayOptions());
            for (var frame = 0; run.BeforeFrame(); frame++)
            {
                if (run.Stage != Stage.Playing || frame % FramesBetweenDrawnFrames != 0)
                {
                    Graphics.Device = unseen;
                    GameLoop.RunFrame(Playthrough.FrameSeconds);
                    continue;
                }

                Graphics.Device = device;
                var ours = Milliseconds(() => window.RunFrame(Playthrough.FrameSeconds));
                drawn.Add(ours);
                if (frame % FramesBetweenComparisons == 0)
                {
                    bare.TakeDownFrame();
                    compared.Add((ours, Milliseconds(bare.DrawStraight), Milliseconds(bare.DrawIntoTheSameTargets)));
                    quadCount = bare.QuadCount;
                }
            }
        }

        public Measurement ToStraight() => Ratio(compared.Select(each => each.Straight), "drawn straight");

        public Measurement ToSameTargets() =>
            Ratio(compared.Select(each => each.SameTargets), "into the same pictures");

        private Measurement Ratio(IEnumerable<double> bare, string how)
        {
            var (ours, theirs) = (Median(compared.Select(each => each.Ours)), Median(bare));
            var percentile99 = drawn.Order().ElementAt(drawn.Count * 99 / 100);
            return new(
                ours / theirs,
                $"at {size}, {ours:0.0} ms against {theirs:0.0} ms {how}, about {quadCount} quads; "
                + $"99% of {drawn.Count} drawn frames within {percentile99:0.0} ms");
        }

        private static double Median(IEnumerable<double> values) =>
            values.Order().ElementAt(values.Count() / 2);
    }

    // Until the last pixel is drawn. Showing the frame is left out: it waits for the monitor, whoever drew it.
    private static double Milliseconds(Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw();
        glFinish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    [DllImport("libGL.so.1")]
    private static extern void glFinish();
}
