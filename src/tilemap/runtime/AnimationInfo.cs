namespace Tesselvane;

/// <summary>One running animation: its frames and how far it has come.</summary>
internal sealed class AnimationInfo(TileInfo[] tileInfoArray, float frameTime, AnimType animType)
{
    private float timer;
    private int frame;
    private int direction = tileInfoArray.Length > 1 ? 1 : 0;

    public TileInfo CurrentTile => tileInfoArray[frame];

    /// <summary>Takes at most one frame, and says whether it did. Time left over is spent by later calls.</summary>
    public bool AdvanceAnimation(float deltaTime)
    {
        timer += deltaTime;
        if (timer < frameTime)
        {
            return false;
        }

        timer -= frameTime;
        var count = tileInfoArray.Length;
        frame = animType switch
        {
            AnimType.Reverse => (frame + count - 1) % count,
            AnimType.PingPong => Bounce(),
            _ => (frame + 1) % count,
        };
        return true;
    }

    private int Bounce()
    {
        var next = frame + direction;
        if (next < 0 || next == tileInfoArray.Length)
        {
            direction = -direction;
        }

        return frame + direction;
    }
}
