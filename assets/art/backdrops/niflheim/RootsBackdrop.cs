/*
 * Builds a winter night in six steps from sky to woods, where the glacier alone moves. Draw passes
 * Glacier itself to MovingLayer, which calls it once for each of 16 phases and returns a still
 * layer with its clips; the other helpers run once. Within a layer, far things are painted first
 * and hazed before or together with nearer ones, which is how distance is shown. Shore ties the
 * glacier's cliffs, falls, haze and lake to one row.
 */
namespace Skarnholt.Baker;

/// <summary>
/// A polar night: the world tree under the aurora, walls of blue ice, a frozen lake, and roots that rear out of the
/// woods.
/// </summary>
internal sealed class RootsBackdrop : Sheet
{
    private const int Shore = 262;

    /// <summary>
    /// Both the sky's glow and the orb are placed by this point, so they move together.
    /// </summary>
    private static readonly Vector2 Moon = new(690, 118);
    private static readonly Color32 Frost = Pigment.Hex(0x5c9cbc);
    private static readonly Color32 Night = Pigment.Hex(0x24447c);
    private static readonly Color32 Sap = Pigment.Hex(0x78f0d8);

    private static readonly Ramp Ice = Ramp.Of(0x1c3c78, 0x28549c, 0x3874b4, 0x58a0d0, 0x90d4e8);
    private static readonly Ramp Snow = Ramp.Of(0x40609c, 0x5880b8, 0x80acd4, 0xacd4e8, 0xd0f0f4);
    private static readonly Ramp Bark = Ramp.Of(0x141838, 0x20244c, 0x303460, 0x444c7c, 0x64789c);
    private static readonly Ramp Needles = Ramp.Of(0x142448, 0x1c345c, 0x24486c, 0x346080, 0x4c7c94);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", NightSky()),
        Entry.Still("Aurora", NorthernLights().Finished()),
        Entry.Still("Tree", WorldTree().Finished()),
        .. MovingLayer.Entries("Glacier", frames: 16, framesPerSecond: 16, Glacier),
        Entry.Still("Spurs", Spurs().Finished()),
        Entry.Still("Woods", Woods().Finished()),
    ];

    private static Drawing NightSky() =>
        new Sky(Pigment.Hexes(0x0a0c28, 0x121c48, 0x1c3468, 0x285888, 0x4890ac), horizon: 280, Moon, glow: 0.3f)
            .WithStars(520, 260, Pigment.Hex(0xe0f0ff))
            .WithOrb(Moon, 24, Pigment.Hex(0xe4f4fc), seas: Pigment.Hex(0xa4c0e0))
            .Finished();

    private static Panorama NorthernLights()
    {
        var layer = new Panorama();
        layer.Curtain(78, 24, 70, Pigment.Hexes(0x58d8e0, 0x5890e0, 0x8860d8, 0xa850c0), seed: 4);
        layer.Curtain(128, 28, 105, Pigment.Hexes(0x98ffc0, 0x48e8a0, 0x30c0b0, 0x4888d0, 0x8060d0), seed: 1);
        return layer;
    }

    private static Panorama WorldTree()
    {
        const int Trunk = 520;
        var layer = new Panorama();
        new Mountains(Ice.Toward(Night, 0.6f), Snow.Toward(Night, 0.35f), SnowLine: 95, Seed: 8)
            .Paint(layer, 312, (40, 150), (170, 128), (270, 165), (420, 122), (560, 120), (670, 112),
                (780, 125), (910, 140));
        // The mountains are hazed here and again after the tree is painted, while the tree is
        // hazed once, so it stands out in front of them.
        layer.Haze(190, 270, Frost, 0.6f);

        var wood = new Roots(Bark.Toward(Night, 0.35f), Snow.Toward(Night, 0.3f), Sap);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            (float, float) Out(int reach, int row) => (Trunk + side * reach, row);
            // Side mirrors the boughs about the trunk: a reach of 290 ends at column 230 on the
            // left and 810 on the right.
            wood.Paint(layer, 17, 5, Out(20, 90), Out(60, 10), Out(170, 50), Out(290, -70));
            wood.Paint(layer, 7, 1, Out(130, 24), Out(190, 10), Out(220, 50), Out(300, 22));
        }

        // The trunk is a rope of strands that cross over and spread into the roots.
        foreach (var spread in (ReadOnlySpan<int>)[-70, 0, 75, -250, 260, 180, -180, -115, 115, 45, -35])
        {
            (float, float) Out(float share, int row) => (Trunk + spread * share, row);
            // A spread of -250 starts at column 465, is guided first to 540, past the trunk's
            // middle, then to 307.5, and ends at 270.
            wood.Paint(layer, 23, 8, Out(0.22f, -90), Out(-0.08f, 190), Out(0.85f, 130), Out(1, 312));
        }

        layer.Haze(185, 280, Frost, 0.85f);
        return layer;
    }

    /// <summary>
    /// The phases are painted in parallel, so a call must depend on nothing but its phase and paint
    /// a layer of its own. Only the falls may differ between phases: MovingLayer throws if the
    /// moving pieces cover more than 8% of the layer.
    /// </summary>
    private static Panorama Glacier(float phase)
    {
        var layer = new Panorama();
        var far = new Cliffs(Ice.Toward(Frost, 0.5f), Snow.Toward(Frost, 0.3f));
        far.Paint(layer, Shore, (270, 0), (280, 52), (370, 44), (384, 22), (440, 16), (460, 0));
        far.Paint(layer, Shore, (790, 0), (806, 20), (840, 26), (850, 52), (930, 56), (940, 0));
        var near = new Cliffs(Ice, Snow);
        near.Paint(layer, Shore, (110, 0), (128, 44), (136, 92), (200, 100), (262, 86), (270, 56), (304, 48), (322, 0));
        near.Paint(layer, Shore, (880, 0), (892, 38), (914, 42), (922, 80), (1010, 72), (1022, 36),
            (1060, 28), (1072, 0));
        near.Paint(layer, Shore, (690, 0), (702, 20), (712, 34), (722, 12), (740, 0));
        layer.Waterfall(206, Shore, 8, Snow, phase);
        // Half a loop apart, the two falls don't move in step; the remainder keeps the phase below
        // 1, so 0.75 becomes 0.25.
        layer.Waterfall(968, Shore, 5, Snow, (phase + 0.5f) % 1);
        layer.Haze(215, Shore, Frost, 0.55f);
        var sheet = Pigment.Hexes(0x68b0c4, 0x5094b8, 0x407cac, 0x34649c, 0x2c508c, 0x244078, 0x1c3464);
        layer.Lake(Shore, sheet, Snow.Shine, swell: 1.5f);
        return layer;
    }

    private static Panorama Spurs()
    {
        var layer = new Panorama();

        // Upright, misty and bare of snow, so that none is taken for footing.
        var bark = Bark.Toward(Night.Mix(Frost, 0.3f), 0.68f);
        // The bark ramp also stands in the place that holds the snow in WorldTree, which is what
        // keeps these roots bare.
        var wood = new Roots(bark, bark, Sap.Mix(Frost, 0.5f));
        wood.Paint(layer, 17, 1, (90, 380), (60, 250), (190, 250), (150, 150));
        wood.Paint(layer, 9, 1, (150, 380), (160, 300), (240, 300), (232, 226));
        wood.Paint(layer, 8, 1, (850, 380), (870, 290), (800, 290), (812, 225));
        wood.Paint(layer, 14, 1, (890, 380), (930, 270), (850, 240), (900, 172));
        layer.Stamp(Crystals(84), 620, 356);
        layer.Stamp(Crystals(60), 440, 356);
        // Forest fills each row from 358 down, as 366 - 44 / 5 is 358 in whole numbers. It must
        // come after the roots, whose lower ends at row 380 it buries.
        new Firs(Needles.Toward(Frost, 0.3f), Snow.Toward(Frost, 0.3f), 0.5f).Forest(layer, 366, 44);
        layer.Haze(235, 350, Night.Mix(Frost, 0.2f), 0.85f);
        return layer;
    }

    private static Panorama Woods()
    {
        var layer = new Panorama();
        var firs = new Firs(Needles, Snow.Toward(Night, 0.3f), 0.52f);
        firs.Grove(layer, 50, 400, 70, 180);
        firs.Grove(layer, 700, 400, 40, 130);
        firs.Forest(layer, 420, 68);
        // Unlike the frosty hazes behind, this one is nearly black, so the woods darken towards
        // their foot.
        layer.Haze(320, 436, Pigment.Hex(0x0c1028), 0.95f);
        return layer;
    }

    private static Drawing Crystals(int size) => Pen.Draw(size + 4, pen =>
    {
        (int, float)[] prisms = [(-22, 0.75f), (27, 0.7f), (4, 1), (-44, 0.5f), (48, 0.45f)];
        foreach (var (lean, share) in prisms)
        {
            // For a size of 84 the full prism is 84 long and about 9.6 to either side; the one
            // with share 0.5 is 42 long and 5.8.
            var (length, half) = (size * share, 2 + size * share / 11);
            // Across counts half widths and up counts lengths, negated because rows grow
            // downwards. Turning about the origin makes the prisms fan out from one foot.
            Vector2 At(float across, float up) => new Vector2(across * half, -up * length).Turned(lean);
            // The dark outline goes first; the later faces cover its right side and tip, leaving
            // the left in shade.
            pen.Fill(Shape.Polygon(At(-0.7f, 0), At(-1, 0.78f), At(0, 1), At(1, 0.8f), At(0.7f, 0)), Ice.Dark);
            pen.Fill(Shape.Polygon(At(-0.1f, 0), At(-0.1f, 0.74f), At(1, 0.8f), At(0.7f, 0)), Ice.Mid);
            pen.Fill(Shape.Polygon(At(-0.1f, 0.74f), At(0, 1), At(1, 0.8f)), Ice.Shine);
            pen.Fill(Shape.Polygon(At(-0.1f, 0.1f), At(-0.2f, 0.74f), At(0.25f, 0.76f)), Ice.Light);
        }
    });
}
