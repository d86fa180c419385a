namespace Skarnholt.Game;

/// <summary>Skips into the song in the levels that begin in the middle of theirs.</summary>
public sealed class MusicMover : Component
{
    private static readonly Dictionary<int, float> EntrySecondsByLevel = new() { [2] = 126.5f, [4] = 118, [6] = 142 };

    public int levelID { get; set; }

    // A frame later, when the level has started its song.
    protected override void WhenStarted() => CallAfter(Clock.Delta, JumpIn);

    private void JumpIn()
    {
        if (EntrySecondsByLevel.TryGetValue(levelID, out var seconds))
        {
            AudioController.Instance?.Source.Position = seconds;
        }
    }
}
