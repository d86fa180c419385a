using System.Diagnostics;
using System.Runtime.InteropServices;
using Skarnholt.Desktop;
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev.Bench;

/// <summary>Whole frames in the real window, all through a level, each beside a bare drawing of its quads.</summary>
internal static class DrawingBenchmarks
{
    private const int Level = 2;
    private const int Rounds = 61;
    private const int FramesBetweenRounds = 50;

    public static Measurement FrameToBareLoop()
    {
        FreshStart.ResetEverything();
        using var window = new GameWindow();
        var (device, unseen, bare) = (Graphics.Device, new HeadlessGraphics(), new BareLoop());
        var run = new Playthrough(Level, new PlayOptions());
        var (frames, bareFrames) = (new List<double>(), new List<double>());
        for (var frame = 0; frames.Count < Rounds && run.BeforeFrame(); frame++)
        {
            if (run.Stage != Stage.Playing || frame % FramesBetweenRounds != 0)
            {
                Graphics.Device = unseen;
                GameLoop.RunFrame(Playthrough.FrameSeconds);
                continue;
            }

            Graphics.Device = device;
            frames.Add(Milliseconds(() => window.RunFrame(Playthrough.FrameSeconds)));
            bare.TakeDownFrame();
            bareFrames.Add(Milliseconds(bare.DrawFrame));
        }

        var (ours, theirs) = (frames.Order().ElementAt(Rounds / 2), bareFrames.Order().ElementAt(Rounds / 2));
        return new(ours / theirs, $"{ours:0.#} ms against {theirs:0.#} ms, about {bare.QuadCount} quads");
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
