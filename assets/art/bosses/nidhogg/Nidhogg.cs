/*
 * Builds the serpent's clips, loops and stills out of a few key poses. Draw lists the entries;
 * each clip blends poses with Toward, shifts the neck with Swayed, and has Frame turn the result
 * into a drawing. Toward does not carry Heat or Blast over, so a blended pose is without fire
 * unless a with expression sets it afterwards. Entrance and Death also rework finished drawings,
 * through Surfacing and Frozen.
 */
namespace Skarnholt.Baker;

/// <summary>The serpent that gnaws the world tree: blood-red, horned and coiled, under tattered wings.</summary>
/// <remarks>
/// He is painted facing right and baked facing left, with the pivot on the ground under his coils. In pixels from it:
/// the coils span 65 left to 120 right and are 90 high, and the resting head is about 75 left and 205 up. An attack
/// winds up at the height it will strike, and its fireball leaves on <see cref="SpitFrame"/>, from
/// <see cref="MouthReach"/> to the left. The wings reach about 165 to the right.
/// </remarks>
internal sealed partial class Nidhogg : Sheet
{
    private const int MouthReach = 135;
    /// <summary>
    /// Heights of the mouth above the ground, 96 apart. Striking negates them, since y grows
    /// downwards.
    /// </summary>
    private const int BottomMouth = 32;
    private const int MiddleMouth = 128;
    private const int TopMouth = 224;
    /// <summary>
    /// Also the number of wind-up frames in Attack: counted from 0 they are 0 to 8, which puts the
    /// blast on frame 9.
    /// </summary>
    private const int SpitFrame = 9;
    private const int FramesPerSecond = 10;

    private static readonly WyrmPose Rest =
        new(new(2, -105), new(-22, -175), new(2, -222), new(44, -215)) { Nod = 14, Gape = 8 };

    private static readonly WyrmPose Roar =
        new(new(8, -105), new(0, -165), new(8, -215), new(42, -242)) { Nod = -24, Gape = 50, Wings = 1 };

    private static readonly WyrmPose Stung = new(new(-4, -105), new(-36, -168), new(-26, -218), new(14, -232))
    {
        Nod = -22,
        Gape = 34,
        Wings = 0.7f,
        EyeShut = true,
    };

    private static readonly WyrmPose Fallen = new(new(-38, -78), new(0, -88), new(36, -52), new(72, -24))
    {
        Nod = 5,
        Gape = 5,
        Wings = -1,
        EyeShut = true,
    };

    /// <summary>
    /// Hurt starts at the full Stung pose and eases back to Rest. Toward takes the eye from the
    /// nearer pose, so it is shut at shares 1 and 0.7 and open at 0.3.
    /// </summary>
    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Clip("Entrance", FramesPerSecond, Entrance()),
        Entry.Loop("Idle", 8, 7, phase => Frame(Breathing(phase))),
        Attack("AttackTop", new(new(-8, -105), new(-8, -168), new(24, -218), Striking(TopMouth))),
        Attack("AttackMiddle", new(new(-30, -105), new(-18, -165), new(30, -165), Striking(MiddleMouth))),
        Attack("AttackBottom", new(new(-36, -100), new(4, -138), new(46, -100), Striking(BottomMouth))),
        Entry.Clip("Hurt", 12, new[] { 1, 0.7f, 0.3f }.Select(share => Frame(Rest.Toward(Stung, share)))),
        Entry.Clip("Death", 8, Death()),
        Entry.Loop("Fireball", 6, 16, WyrmFire.Flight),
        Entry.Once("Explosion", 8, 18, WyrmFire.Explosion),
        Entry.Still("IceWall", IceWall()),
    ];

    /// <summary>
    /// Finds the head joint that puts the mouth at the wanted point: for a height of 224, (135,
    /// -224) less (62, 8) is (73, -232). Mouth is not turned here, so this fits a Nod of 0, which
    /// the strike poses keep.
    /// </summary>
    private static Vector2 Striking(int mouthHeight) => new Vector2(MouthReach, -mouthHeight) - Mouth;

    /// <summary>
    /// The vertical sway runs a quarter phase ahead of the horizontal one, so the head does not
    /// just slide along one line.
    /// </summary>
    private static WyrmPose Breathing(float phase) =>
        Rest.Swayed(5 * Motion.Wave(phase), 4 * Motion.Wave(phase + 0.25f)) with
        {
            Gape = 10 + 6 * Motion.Wave(phase - 0.2f),
            Wings = 0.3f * Motion.Wave(phase),
        };

    private Entry Attack(string name, WyrmPose reach)
    {
        var strike = reach with { Gape = 40, Wings = -0.3f };
        // Swayed has already moved Bend by 0.3 of the sway; this replaces that with a larger pull
        // of its own, to fold the neck back further.
        var drawn = reach.Swayed(-32, -8) with { Bend = reach.Bend - new Vector2(24, 6), Nod = -8, Wings = 1 };
        // The share goes 0.4, 0.8, 1, so he is drawn back by the third frame. From there he creeps
        // back a pixel a frame and trembles by one pixel, while Heat climbs from 1/9 to 1.
        var windUp = Enumerable.Range(1, SpitFrame).Select(frame =>
            Rest.Toward(drawn, Math.Min(1, frame * 0.4f)).Swayed(-frame, frame % 2) with
            {
                Heat = (float)frame / SpitFrame,
                Gape = 8 + 3 * frame,
            });
        // The two blends towards Rest lose their heat and blast in Toward, so the fire is gone
        // after the second frame.
        WyrmPose[] release =
        [
            strike with { Heat = 0.9f, Blast = 1 },
            strike.Swayed(-6, 0) with { Gape = 34, Blast = 0.55f },
            strike.Toward(Rest, 0.35f),
            strike.Toward(Rest, 0.75f),
        ];
        return Entry.Clip(name, FramesPerSecond, windUp.Concat(release).Select(Frame));
    }

    /// <summary>He breaks up through the ice, rears and roars.</summary>
    private IEnumerable<Drawing> Entrance()
    {
        // Drawn once and stamped at nine heights by Surfacing.
        var rising = Frame(Roar with { Gape = 4, Wings = -0.3f });
        Drawing[] roaring =
            [Frame(Roar with { Heat = 1, Blast = 0.7f }), Frame(Roar.Swayed(3, 2) with { Heat = 1, Blast = 1 })];
        return
        [
            .. Enumerable.Range(1, 9).Select(step => Surfacing(rising, step / 10f)),
            Frame(Stung with { EyeShut = false, Gape = 10, Heat = 0.5f }),
            .. Enumerable.Range(0, 8).Select(frame => roaring[frame % 2]),
            Frame(Roar.Toward(Rest, 0.4f)),
            Frame(Roar.Toward(Rest, 0.8f)),
        ];
    }

    /// <summary>He thrashes, spends his fire on the sky, falls, and freezes where he lies.</summary>
    private IEnumerable<Drawing> Death()
    {
        // Played twice over in the clip, from the same four drawings.
        Drawing[] throes =
        [
            Frame(Stung with { Heat = 0.6f }),
            Frame(Roar with { Heat = 1, Blast = 1, EyeShut = true }),
            Frame(Rest.Swayed(16, 18) with { Heat = 1, Gape = 44, EyeShut = true }),
            Frame(Roar.Swayed(-12, 0) with { Heat = 0.8f, Blast = 0.6f, EyeShut = true }),
        ];
        var corpse = Frame(Fallen);
        // The shares grow by wider and wider steps, so the fall gathers speed. The frame between
        // the two corpses lifts the head by 9 pixels, as a bounce.
        return
        [
            .. throes,
            .. throes,
            .. new[] { 0.08f, 0.25f, 0.55f }.Select(share => Frame(Stung.Toward(Fallen, share))),
            corpse,
            Frame(Fallen.Swayed(0, -9) with { Gape = 18 }),
            corpse,
            .. Enumerable.Range(1, 6).Select(step => Frozen(corpse, step / 6f)),
        ];
    }

    private static Drawing Surfacing(Drawing wyrm, float t)
    {
        // The raster ends two rows below the ground, which cuts off whatever of him is still under
        // it.
        var raster = new Raster(Width, (int)Origin.Y + 2);
        // The depth shrinks from about 235 pixels at t = 0.1 to about 9 at 0.9, fast at first and
        // then slower.
        raster.Stamp(wyrm, (int)Origin.X, (int)(Origin.Y + 275 * MathF.Pow(1 - t, 1.5f)));
        var pen = new Pen(raster, Origin);
        for (var i = 0; i < 26; i++)
        {
            // The 26 shards start 8.5 pixels apart, from -105 to 107.5. Even ones hop by only 14
            // times their flight, while odd ones add up to 110 more by their hash. The spin grows
            // with x, so the two sides tumble opposite ways.
            var (x, flight) = (-105 + 8.5f * i, Radiance.Swell(t * (1 + 0.3f * Noise.Hash(i, 1))));
            using (pen.At(x * (0.7f + 0.4f * t), 8 - flight * (i % 2 * 110 * Noise.Hash(i) + 14), x * t * 1.5f))
            {
                pen.Part("M-7 5 L-5 -6 L1 -17 L7 -3 L5 7 Z", Palette.Ice, Finish.Metal);
            }
        }

        return new Drawing(raster, Origin).Trimmed();
    }

    /// <summary>The shards that shut his lair, heaped to above the view.</summary>
    private static Drawing IceWall() => Pen.Draw(440, pen =>
    {
        // Counts down so that the lower shards are painted over the feet of the higher ones. The
        // remainder by 3 sends them left, middle and right in turn, and the middle ones stay
        // upright.
        for (var i = 35; i >= 0; i--)
        {
            var side = i % 3 - 1;
            using (pen.At(side * 7, 4 - i * 10, side * (6 + 12 * Noise.Hash(i))))
            {
                pen.Part("M-7 0 L-10 -34 L0 -58 L9 -38 L7 0 Z", Palette.Ice, Finish.Metal);
            }
        }
    });

    /// <summary>
    /// Makes a new raster rather than painting on the corpse's own, because the same corpse drawing
    /// also serves other frames.
    /// </summary>
    private static Drawing Frozen(Drawing corpse, float t) => corpse with
    {
        Raster = new Raster(corpse.Raster.Width, corpse.Raster.Height, (x, y) =>
        {
            var color = corpse.Raster[x, y];
            // The frost line climbs from the pivot to 230 pixels at t = 1, and the noise makes its
            // edge ragged.
            var reached = corpse.Pivot.Y - y + 30 * Noise.Smooth(x / 7f, y / 7f) < 230 * t;
            // Ink is kept so that the outlines survive. Red plus green picks the ice tone: 170 and
            // 85 make 255, and so tone 3.
            return reached && color.A > 0 && color != Palette.Ink ? Palette.Ice[(color.R + color.G) / 85] : color;
        }),
    };
}
