namespace Skarnholt.Content;

/// <summary>The pictures and sounds of the king and his castle, under the names by which his states ask.</summary>
internal static class KingClips
{
    private const int FrameRate = 30;

    public static UnitAnimator King() => Playing(
        Clip("Idle", Art.King.Idle, loops: true),
        Clip("Laugh", Art.King.Laugh, loops: true),
        Clip("Rage", Art.King.Rage, loops: true),
        Clip("Rally", Art.King.Rally, loops: true),
        Clip("Parry", Art.King.Parry),
        Clip("Spawn", Art.King.Spawn),
        Clip("TakeDamage", Art.King.TakeDamage),
        Clip("Dead", Art.King.Dead));

    public static UnitAnimator Portcullis() =>
        Playing(Clip("Closed", Art.Castle.Closed), Clip("Open", Art.Castle.Open));

    public static UnitAnimator Pennant() => Playing(Clip("Fly", Art.Castle.Pennant, loops: true));

    public static AudioClip[] Voice() =>
    [
        new RenamedClip("laugh", Sounds.KingLaugh),
        new RenamedClip("parry", Sounds.KingParry),
        new RenamedClip("rage", Sounds.KingRage),
        new RenamedClip("rally", Sounds.KingRally),
        new RenamedClip("spawn", Sounds.KingOrder),
        new RenamedClip("damage", Sounds.KingHurt),
        new RenamedClip("death", Sounds.KingDeath),
    ];

    private static UnitAnimator Playing(params UnitAnimator.AnimationState[] clips) =>
        new() { animations = clips, frameRate = FrameRate, startAnimation = clips[0].StateName };

    // The animator has one rate for all its clips, so frames are repeated to keep the pace they were drawn for.
    private static UnitAnimator.AnimationState Clip(string name, Flipbook drawn, bool loops = false) => new()
    {
        StateName = name,
        autoLoop = loops,
        animation =
        [
            .. Enumerable.Range(0, (int)MathF.Round(drawn.Seconds * FrameRate))
                .Select(tick => drawn.Frames[(int)(tick * drawn.FramesPerSecond / FrameRate)]),
        ],
    };
}
