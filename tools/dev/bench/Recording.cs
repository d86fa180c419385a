/*
 * Plays a level once with the test player at the keys, noting each key change with its frame, and
 * can then repeat those changes on a given graphics device. The constructor makes the whole
 * recording, and Replay starts the engine afresh with the same seed and level and feeds it the
 * same keys frame by frame. The score at the last played frame is kept, and a replay that ends
 * with another score throws instead of passing as the same play.
 */
using Skarnholt.Content;
using Skarnholt.Game;
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev.Bench;

/// <summary>The test player's keys in a level, to play it again without his thinking and his garbage.</summary>
internal sealed class Recording
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly List<(int Frame, Key Key, bool Down)> changes = [];
    private readonly PlayOptions options = new();
    private readonly int firstPlayedFrame;
    private readonly int endFrame;
    private readonly int score;

    public Recording(int level)
    {
        Level = level;
        FreshStart.ResetEverything();
        var playthrough = new Playthrough(level, options);
        for (var frame = 0; playthrough.BeforeFrame(); frame++)
        {
            GameLoop.RunFrame(Playthrough.FrameSeconds);
            // Read after the frame has run and stored under that frame's number, so the list is in
            // frame order, which Replay's single forward pass relies on.
            changes.AddRange(Keys.Where(Keyboard.WentDown).Select(key => (frame, key, true)));
            changes.AddRange(Keys.Where(Keyboard.WentUp).Select(key => (frame, key, false)));
            if (playthrough.Stage == Stage.Playing)
            {
                // Zero stands for not yet set. The end is exclusive: play from frame 120 to 499
                // gives an end of 500 and 380 played frames.
                firstPlayedFrame = firstPlayedFrame == 0 ? frame : firstPlayedFrame;
                (endFrame, score) = (frame + 1, Score);
            }
        }

        if (playthrough.Outcome!.Failure is not null)
        {
            throw new InvalidOperationException($"{playthrough.Outcome}");
        }
    }

    public int Level { get; }

    /// <summary>From the warrior's first step to the win.</summary>
    public int PlayedFrames => endFrame - firstPlayedFrame;

    private static int Score => Find.First<PlayerScore>()?.CurrentScore ?? 0;

    /// <summary>Plays it again on a fresh engine. The caller runs the <see cref="PlayedFrames"/>, one a call.</summary>
    public void Replay(IGraphicsDevice device, Action<int> runPlayedFrame)
    {
        FreshStart.ResetEverything();
        Graphics.Device = device;
        Dice.Seed(options.Seed);
        GameContent.Install();
        GameContent.StartLevel(Level);
        for (int frame = 0, next = 0; frame < endFrame; frame++)
        {
            // The keys must change before the frame runs, as they did when recorded. Changes from
            // endFrame on are left out.
            for (; next < changes.Count && changes[next].Frame == frame; next++)
            {
                (changes[next].Down ? (Action<Key>)Keyboard.Press : Keyboard.Release)(changes[next].Key);
            }

            if (frame < firstPlayedFrame)
            {
                GameLoop.RunFrame(Playthrough.FrameSeconds);
            }
            else
            {
                // The callback must run the game's frame itself, exactly once, or the keys fall
                // out of step; its numbers start at 0.
                runPlayedFrame(frame - firstPlayedFrame);
            }
        }

        if (Score != score)
        {
            throw new InvalidOperationException($"Level {Level} went another way when it was played again.");
        }
    }
}
