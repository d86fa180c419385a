namespace Skarnholt.Baker;

/// <summary>
/// A horned giant of basalt and lava with a burning sword, facing left. His body spans 60 pixels either side of the
/// pivot. The blade lands 250 to the left on the first frame of Smash; in Scream his open heart is 140 up and 40 in
/// radius. ScreamStart and ScreamEnd open and shut his chest; ShockWave, Embers and Flare are laid
/// side by side along the ground, 64 pixels apart.
/// </summary>
internal sealed partial class Surt : Puppet<SurtPose>
{
    private static readonly SurtPose Standing = new();

    private static readonly SurtPose Raised = new()
    {
        Hip = new(-8, -98), Lean = -10, Nod = -10, SwordHand = new(44, -268), Blade = -176, FreeHand = new(-92, -110),
        Heat = 1.3f, SwordFlames = 52,
    };

    private static readonly SurtPose Struck = new()
    {
        Hip = new(12, -72), Lean = 30, Nod = 16, SwordHand = new(112, -58), Blade = 20, FreeHand = new(-62, -112),
        SwordFlames = 78,
    };

    private static readonly SurtPose Screaming = new()
    {
        Hip = new(2, -76), Lean = -7, Nod = -16, SwordHand = new(122, -112), Blade = 42, FreeHand = new(-136, -150),
        Gape = 1, Heat = 1.6f,
    };

    private static readonly SurtPose Reeling = Screaming with
    {
        Hip = new(-8, -78),
        Lean = -20,
        Nod = -34,
        SwordHand = new(96, -150),
        Blade = 20,
        FreeHand = new(-140, -180),
        Heat = 2,
    };

    private static readonly SurtPose Spent = new()
    {
        Hip = new(-6, -56), Lean = 22, Nod = 26, SwordHand = new(100, -70), Blade = 26, FreeHand = new(-20, -30),
        Gape = 0.3f, Heat = 0,
    };

    protected override int Reach => 330;

    public override Drawing Frame(SurtPose pose) => base.Frame(pose).FacingLeft();

    public override IEnumerable<Entry> Draw()
    {
        var idle = Loop("Idle", 6, 8, Breathe);
        var scream = Loop("Scream", 4, 12, phase =>
            Screaming with { Flicker = phase, Nod = Screaming.Nod + 3 * Motion.Wave(phase) });
        var raised = Shift(Standing, Raised, 0.1f, 0.3f, 0.8f, 0.95f, 1, 1);
        var opening = Shift(Standing, Screaming, 0.3f, 0.7f);
        var hurt = Shift(Screaming, Reeling, 1, 0.7f, 0.3f);
        var cooling = Shift(Reeling, Spent, 0.15f, 0.35f, 0.55f, 0.7f, 0.85f, 1);
        var swing = Raised.Toward(Struck, 0.6f) with { SwordHand = new(128, -170), Blade = -24, IsSmeared = true };
        var blazing = Shift(Raised, Raised with { Heat = 2, SwordFlames = 70, Lean = -15 }, 1, 1);
        var recovery = Shift(Struck, Standing, 0, 0.03f, 0.3f, 0.7f);
        var collapse = Rubble.Collapse(cooling[^1], frames: 9);
        return
        [
            Entry.Once("Enter", 12, 7, progress => Eruption.Rise(idle.Drawings[0], progress)),
            idle,
            Entry.Clip("WindUp", 10, [.. raised, .. raised[^2..]]),
            Entry.Clip("Swing", 10, [.. blazing, .. blazing, Frame(Raised.Toward(swing, 0.4f)), Frame(swing)]),
            Entry.Clip("Smash", 9, [Frame(Struck with { IsSmeared = true }), .. recovery]),
            Entry.Clip("ScreamStart", 10, opening),
            scream,
            Entry.Clip("ScreamEnd", 10, [opening[1], opening[0]]),
            Entry.Clip("Death", 8, [.. hurt, hurt[0], .. cooling, cooling[^1], .. collapse]),
            Entry.Once("ShockWave", 8, 16, Eruption.ShockWave),
            Entry.Loop("Embers", 4, 10, phase => Eruption.Embers(phase, height: 12)),
            Entry.Loop("Flare", 4, 16, phase => Eruption.Embers(phase, height: 28)),
            Entry.Still("Glare", Eruption.Glare()),
            Entry.Still("Pillar", Pen.Draw(reach: 380, Pillar)),
        ];
    }

    /// <summary>Of his own stone, to shut the arena.</summary>
    private static void Pillar(Pen pen) =>
        Rock(pen, Standing, "M-24 4 L-18 -90 L-23 -170 L-15 -260 L-18 -320 L2 -370 L16 -310 L13 -220 L17 -120 L16 4 Z");

    private static SurtPose Breathe(float phase) => Standing with
    {
        Hip = Standing.Hip + new Vector2(0, 2 * Motion.Wave(phase)),
        SwordHand = Standing.SwordHand + new Vector2(0, 3 * Motion.Wave(phase - 0.15f)),
        FreeHand = Standing.FreeHand + new Vector2(0, 3 * Motion.Wave(phase - 0.15f)),
        Flicker = phase,
    };

    /// <summary>A frame at each share of the way between two poses, his flames flickering on.</summary>
    private Drawing[] Shift(SurtPose from, SurtPose to, params float[] shares) =>
        [.. shares.Select((share, frame) => Frame(from.Toward(to, share) with { Flicker = frame * 0.3f }))];
}
