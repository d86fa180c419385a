/*
 * Paints a night siege as two still layers, sky and smoke, and three looping ones for the keep,
 * the walls and the host before them. MovingLayer is given a method for each loop that builds a
 * whole Panorama from a phase. In these methods the phase reaches only flames and lamplight;
 * masonry, smoke and soldiers are placed by constants and hashes of position, so they hold still
 * from frame to frame. Within a layer things are stamped from back to front, and Fire and Plume
 * serve both the keep and the walls.
 */
namespace Skarnholt.Baker;

/// <summary>A castle under siege by night: the keep on its rock, burning walls, and the engines before them.</summary>
internal sealed class SiegeBackdrop : Sheet
{
    private const int WallFoot = 330;

    /// <summary>
    /// Eight frames at ten a second make a turn of 0.8 seconds, shared by the three moving layers
    /// so that they stay in step.
    /// </summary>
    private const int Frames = 8;
    private const float FramesPerSecond = 10;

    private static readonly Vector2 Moon = new(170, 110);
    private static readonly Color32 Blaze = Pigment.Hex(0xd86838);
    private static readonly Color32 Reek = Pigment.Hex(0x70506c);
    private static readonly Color32 Night = Pigment.Hex(0x181424);
    private static readonly Color32[] Smoke = Pigment.Hexes(0x1c1c34, 0x2c243c, 0x442c44, 0x70384a, 0xb05444);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", new Sky(
                Pigment.Hexes(0x0c1028, 0x1c2044, 0x382c54, 0x703850, 0xc05440, 0xf09048), 300, new(520, 270), 0.35f)
            .WithStars(90, 120, Palette.White)
            .WithOrb(Moon, 20, Pigment.Hex(0xe0e4f0), seas: Pigment.Hex(0xa8b0d0))
            .Finished()),
        Entry.Still("Pall", Pall().Finished()),
        .. MovingLayer.Entries("Keep", Frames, FramesPerSecond, Keep),
        .. MovingLayer.Entries("Walls", Frames, FramesPerSecond, Walls),
        .. MovingLayer.Entries("Host", Frames, FramesPerSecond, Host),
    ];

    private static Panorama Pall()
    {
        var layer = new Panorama();
        (int X, int Y, int Height)[] banks =
            [(90, 40, 40), (330, 128, 20), (480, 44, 50), (760, 84, 44), (960, 146, 18)];
        Array.ForEach(banks, bank => layer.Cloud(bank.X, bank.Y, 170, bank.Height, Smoke));
        return layer;
    }

    private static Panorama Keep(float phase)
    {
        // The keep takes 0.34 of the smoke's colour and the walls 0.12, which sets it behind them.
        var (layer, masons) = (new Panorama(), new Fortress(Reek, 0.34f));
        var rock = Ramp.Of(0x302444, 0x3c2a48, 0x48304c, 0x68384c, 0x884850);
        new Mountains(rock, rock, SnowLine: 400, Seed: 5)
            .Paint(layer, 320, (90, 120), (290, 90), (600, 150), (880, 130));
        Plume(layer, 672, 150, 150);
        layer.Stamp(masons.Tower(11, 170, spire: 44), 574, 250);
        layer.Stamp(masons.Tower(30, 140, spire: 0), 606, 250);
        layer.Stamp(masons.Tower(9, 128, spire: 34), 644, 250);
        // Stamped after the three inner towers, the curtain hides their lower 70 rows.
        layer.Stamp(masons.Curtain(84, 70), 604, 250);
        // The fire stands at 154 and the tower stamped next tops out at 250 - 98 = 152, so the
        // flames seem to rise from behind its battlements.
        layer.Stamp(Fire(26, phase + 0.2f), 676, 154);
        layer.Stamp(masons.Tower(13, 98, spire: 0), 676, 250);
        layer.Stamp(masons.Tower(13, 92, spire: 30), 526, 250);
        layer.Repaint(250, Panorama.Bottom, (_, y, under) => y > 300 ? rock.Dark : under);
        layer.Haze(170, 280, Blaze, 0.7f);
        return layer;
    }

    private static Panorama Walls(float phase)
    {
        var (layer, masons) = (new Panorama(), new Fortress(Reek, 0.12f));
        // Plume and fire come before the masonry, so the walls cover their feet. The hash of x
        // shifts the phase, so the blazes do not flicker in unison.
        foreach (var (x, y, size) in new[] { (96, 176, 44), (262, 252, 44), (730, 254, 44), (905, 196, 38) })
        {
            Plume(layer, x, y - 10, 200);
            layer.Stamp(Fire(size, phase + Noise.Hash(x)), x, y);
        }

        // Curtains reach 64 to each side and stand 128 apart, so they meet without gaps or
        // overlap. Their heights step by 9, from 76 to 103, which stays below the lowest tower at
        // 122.
        for (var x = 64; x < Panorama.Width; x += 128)
        {
            layer.Stamp(masons.Curtain(64, 76 + (int)(Noise.Hash(x) * 4) * 9), x, WallFoot);
        }

        (int X, int Height, int Spire)[] towers =
            [(96, 156, 0), (340, 140, 48), (430, 140, 48), (790, 122, 44), (905, 136, 0)];
        Array.ForEach(towers, tower => layer.Stamp(masons.Tower(22, tower.Height, tower.Spire), tower.X, WallFoot));
        // The gate stands midway between the towers at 340 and 430. It reaches 12 below its pivot,
        // so it is raised by 12 to meet the ground.
        layer.Stamp(masons.Gate(), 385, WallFoot - 12);
        // Covers everything from the foot of the walls down, so shapes that hang lower end in a
        // clean edge.
        layer.Repaint(WallFoot, Panorama.Bottom, (_, _, _) => Reek);
        layer.Haze(236, WallFoot, Reek.Mix(Blaze, 0.15f), 0.92f);
        return layer;
    }

    private static Panorama Host(float phase)
    {
        var layer = new Panorama();
        var engines = new SiegeEngines(Ramp.Of(0x241c30, 0x2c2034, 0x38263a, 0x6c3c3c, 0x9c5440));
        // The two trebuchets burn 0.35 of a turn apart. The sums may pass 1, as the engines take
        // the remainder themselves.
        layer.Stamp(engines.Trebuchet(phase + 0.3f), 250, 352);
        layer.Stamp(engines.Belfry(phase), 770, 352);
        layer.Stamp(engines.Trebuchet(phase + 0.65f), 990, 372);
        for (var x = 0; x < Panorama.Width; x += 8)
        {
            // Using x as the seed gives a spearman the same pose in each frame. Grain moves
            // neighbours up and down together, and the hash adds a little disorder.
            layer.Stamp(engines.Spearman(x), x, 366 + (int)(Panorama.Grain(x, 0, 128, 1, 2) * 22 + Noise.Hash(x) * 8));
        }

        // Solid night below row 380 swallows the feet of the ranks; the haze that follows softens
        // its edge.
        layer.Repaint(362, Panorama.Bottom, (_, y, under) => y > 380 ? Night : under);
        layer.Haze(260, 340, Reek, 0.55f);
        layer.Haze(350, 400, Night, 0.95f);
        return layer;
    }

    /// <param name="phase">Of its flicker; it repeats after one turn.</param>
    private static Drawing Fire(int size, float phase) => Pen.Draw(size * 2, pen =>
    {
        // Four faint discs share a centre, so the glow gathers: about 0.34 in the middle, where
        // all overlap, and 0.1 at the rim.
        for (var ring = 1; ring <= 4; ring++)
        {
            pen.Fill(Shape.Disc(0, -size * 0.3f, size * ring * 0.32f), Blaze.Faded(0.1f));
        }

        // Callers add offsets to the phase, so the remainder brings it back under 1 here.
        Flames.Paint(pen, size, size * 1.2f, phase % 1, Palette.Fire.Toward(Blaze, 0.45f));
    });

    /// <summary>Smoke that swells as it rises and leans with the wind, lit by the fire at its foot.</summary>
    private static void Plume(Panorama layer, int x, int foot, int height) => layer.Stamp(Pen.Draw(height + 40, pen =>
    {
        const int Puffs = 36;
        // Counts down from the top of the plume, so lower, brighter puffs lie over higher ones.
        for (var puff = Puffs; puff > 0; puff--)
        {
            var (t, stray) = ((float)puff / Puffs, Noise.Hash(puff, x) - 0.5f);
            // The lean grows with the square of the height, 22.5 halfway and 90 at the top, while
            // the radius grows from about 7 to 24.
            var (at, radius) = (new Vector2(-t * t * 90 + stray * (10 + 36 * t), -t * height), 7 + 17 * t);
            // The tone falls from 3 at the foot to 0 at the top. The factor must stay under 4, or
            // tone + 1 would run past the five colours of Smoke.
            var tone = (int)((1 - t) * (1 - t) * 3.4f);
            pen.Fill(Shape.Disc(at.X, at.Y, radius), Smoke[tone + 1]);
            // A darker disc, smaller and shifted up and left, leaves the brighter one showing as a
            // rim at the lower right.
            pen.Fill(Shape.Disc(at.X - 1.5f, at.Y - 2.5f, radius - 1), Smoke[tone]);
        }
    }), x, foot);
}
