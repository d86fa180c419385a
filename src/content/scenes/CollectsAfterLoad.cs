namespace Skarnholt.Content;

/// <summary>
/// The first collection after a load has to move the whole new level, which takes a few frames' time. This has it
/// happen before the warrior runs, and not in a fight.
/// </summary>
internal sealed class CollectsAfterLoad : Component
{
    /// <summary>By then the tiles are loaded and the ground is joined.</summary>
    private const int LoadingFrames = 3;

    private int frames;

    protected override void EachLateFrame()
    {
        if (++frames == LoadingFrames)
        {
            // One collection here often left the new level among the youngest objects: in play, the first young
            // collection then moved it all, 11 to 15 ms about 75 s into level 9. The second one moves it on.
            GC.Collect(generation: 1);
            GC.Collect(generation: 1);
            Enabled = false;
        }
    }
}
