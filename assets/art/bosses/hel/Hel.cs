namespace Skarnholt.Baker;

/// <summary>The queen of the dead: half fair woman, half corpse, crowned with bone, her robe ending in mist.</summary>
/// <remarks>
/// She faces right, with the pivot on the ground under her. Her body is 50 pixels wide and reaches from 20 to 175 up,
/// or from the ground to 130 when she is exhausted. The dead answer between Invoke and Command. Ward shares her
/// pivot and is laid over her while she is protected; GraveLight stands on the ground where a minion rises.
/// </remarks>
internal sealed partial class Hel : Sheet
{
    private const int CallFrame = 12;
    private const int Reach = 280;

    private static readonly HelPose Rest = new();

    private static readonly HelPose Invoking = new()
    {
        Rise = 14,
        Lean = -7,
        Nod = -10,
        FairHand = new(40, -66),
        DeadHand = new(-42, -44),
        Scythe = -16,
        Power = 1,
        Screams = true,
    };

    private static readonly HelPose Commanding = new()
    {
        Lean = 12,
        FairHand = new(54, -24),
        DeadHand = new(-36, 0),
        Scythe = -2,
        Power = 0.9f,
        Screams = true,
    };

    private static readonly HelPose Spent = new()
    {
        Rise = -40,
        Lean = 28,
        Nod = 16,
        FairHand = new(34, 6),
        DeadHand = new(-36, -4),
        Scythe = -78,
        Power = 0,
    };

    private static readonly HelPose Stung = new()
    {
        Rise = -16,
        Lean = -18,
        Nod = -16,
        FairHand = new(40, -50),
        Scythe = -6,
        Power = 0,
        Screams = true,
    };

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Clip("Entrance", 10, Entrance()),
        Entry.Loop("Idle", 8, 8, phase => Frame(Drifting(Rest, phase))),
        Entry.Clip("Invoke", 10, Summoning().Take(CallFrame).Select(Frame)),
        Entry.Clip("Command", 10, Summoning().Skip(CallFrame).Select(Frame)),
        Entry.Clip("Tire", 10, new[] { 0.3f, 0.7f }.Select(share => Frame(Rest.Toward(Spent, share)))),
        Entry.Loop("Exhausted", 6, 6, phase =>
            Frame(Drifting(Spent, phase) with { Lean = Spent.Lean + 3 * Motion.Wave(phase) })),
        Entry.Clip("Hurt", 12, new[] { 0, 0.2f, 0.65f }.Select(share => Frame(Stung.Toward(Spent, share)))),
        Entry.Clip("Death", 9, Death()),
        Entry.Loop("Ward", 10, 14, GraveLight.Ward),
        Entry.Once("GraveLight", 26, 12, GraveLight.Column),
        Entry.Still("Portcullis", BoneGate.Draw()),
    ];

    private static HelPose Drifting(HelPose pose, float phase) => pose with
    {
        Phase = phase,
        Rise = pose.Rise + 3 * Motion.Wave(phase),
        FairHand = pose.FairHand + new Vector2(0, 3 * Motion.Wave(phase - 0.2f)),
    };

    private static IEnumerable<HelPose> Summoning() =>
    [
        .. Enumerable.Range(1, CallFrame).Select(frame =>
            Rest.Toward(Invoking, Math.Min(1, frame * 0.3f)) with { Phase = frame / 4f, Power = 0.4f + 0.06f * frame }),
        Commanding,
        Commanding with { Phase = 0.3f, Power = 0.7f },
        Commanding.Toward(Rest, 0.4f),
        Commanding.Toward(Rest, 0.8f),
    ];

    /// <summary>She gathers out of the mist with her head bowed, then throws up her arms.</summary>
    private static IEnumerable<Drawing> Entrance()
    {
        var bowed = Rest with { Nod = 18, FairHand = new(4, -26), Power = 0 };
        var still = Frame(bowed);
        return
        [
            .. Enumerable.Range(1, 10).Select(step => Unravelled(still, 1 - step / 10f)),
            Frame(bowed.Toward(Invoking, 0.45f)),
            .. Enumerable.Range(0, 4).Select(frame => Frame(Invoking with { Phase = frame / 4f })),
            Frame(Invoking.Toward(Rest, 0.4f)),
            Frame(Invoking.Toward(Rest, 0.8f)),
        ];
    }

    /// <summary>She screams, rises and comes apart; the souls go free and only her crown is left.</summary>
    private static IEnumerable<Drawing> Death()
    {
        var last = Invoking with { Lean = -16, Nod = -20, Power = 0 };
        var torn = Frame(last);
        return
        [
            .. Enumerable.Range(0, 8).Select(frame =>
                Frame(Stung.Toward(last, frame / 8f) with { Phase = frame / 3f, Nod = -12 - 12 * (frame % 2) })),
            .. Enumerable.Range(1, 12).Select(step => Released(Unravelled(torn, step / 12f), step / 12f)),
            .. new[] { 160, 125, 75, 0, 10, 0 }.Select(height => Pen.Draw(Reach, pen =>
            {
                using (pen.At(-16, 8 - height, -height / 5f))
                {
                    Crown(pen);
                }
            })),
        ];
    }

    /// <summary>Eaten away from the hem upward, with a burning green edge.</summary>
    private static Drawing Unravelled(Drawing figure, float share) => figure with
    {
        Raster = new Raster(figure.Raster.Width, figure.Raster.Height, (x, y) =>
        {
            var height = 1 - (float)y / figure.Raster.Height;
            var left = height + 0.25f * Noise.Smooth(x / 4f, y / 12f) - 1.3f * share + 0.12f;
            var color = figure.Raster[x, y];
            return left < 0.07f || color.A == 0 ? default : left < 0.15f ? Palette.Ghost[left < 0.1f ? 3 : 2] : color;
        }),
    };

    private static Drawing Released(Drawing figure, float t)
    {
        var (raster, origin) = (new Raster(Reach, Reach + 20), new Vector2(Reach / 2, Reach + 10));
        raster.Stamp(figure, (int)origin.X, (int)origin.Y);
        var pen = new Pen(raster, origin);
        for (var i = 0; i < 12; i++)
        {
            var (flown, angle, size) = (t * 1.7f - i * 0.06f, 150 * Noise.Hash(i) - 75, 1.2f - 0.6f * t);
            if (flown is > 0 and < 1)
            {
                using (pen.At(new Vector2(0, -50 - 9 * i) + new Vector2(0, -95 * flown).Turned(angle), angle))
                using (pen.Scaled(size, size))
                {
                    GraveLight.Wraith(pen, 0, flown);
                }
            }
        }

        using (pen.At(-16, -172, -36))
        {
            if (t > 0.8f)
            {
                Crown(pen);
            }
        }

        return new Drawing(raster, origin).Trimmed();
    }
}
