/*
 * Paints the gate tower as separate layers whose shared pivot lets them be stamped together at one
 * point. Draw lists the layers, and Showcase stacks a wall, a gate frame, a pennant and the king
 * into one picture for each stage of damage. Walls turns a damage number of 0 to 3 into broken
 * merlons, breaches, torn banners and rubble, and leaves the pieces themselves to Masonry, Turret,
 * Breach, Arch and Banner. Later paint covers earlier paint, so the order of calls matters.
 */
namespace Skarnholt.Baker;

/// <summary>
/// The king's gate tower, in layers that share a pivot on the ground in the middle of the gate: Walls (from whole to
/// ruined), then the portcullis (Closed or Open) and Pennant. The king stands straight above, <see cref="Walk"/> up.
/// </summary>
internal sealed class Castle : Sheet
{
    public const int Walk = 150;

    /// <summary>
    /// Half the side of the canvas. Masonry also adds it to its coordinates to keep them above
    /// zero, where integer division and remainder count evenly.
    /// </summary>
    private const int Reach = 310;
    private const int GateHeight = 108;
    private const int Stages = 4;
    /// <summary>
    /// Arch fills this outline and Portcullis clips its bars to it, so the two stay matched. Its
    /// top at -108 must agree with GateHeight.
    /// </summary>
    private const string Gateway = "M-42 0 V-66 Q-42 -102 0 -108 Q42 -102 42 -66 V0 Z";

    private static readonly Ramp Ashlar = Ramp.Of(0x2a2638, 0x4c475c, 0x726c7c, 0x9c9498, 0xc8bcb0);
    private static readonly Ramp Moss = new(0x2c4434, 0x4c6840, 0x7c9450);
    /// <summary>
    /// Walls takes two more of these for each stage of damage, so their order decides which
    /// breaches open first, and six are enough for stage 3.
    /// </summary>
    private static readonly Vector2[] Breaches =
        [new(-80, -34), new(66, -80), new(122, -34), new(-76, -70), new(58, -112), new(124, -140)];

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.List("Walls", Enumerable.Range(0, Stages).Select(damage => Pen.Draw(Reach, pen => Walls(pen, damage)))),
        Entry.Clip("Closed", 1, [Portcullis(0)]),
        Entry.Clip("Open", 12, OpenAndShut()),
        Entry.Loop("Pennant", 6, 10, phase => Pen.Draw(Reach, pen => Pennant(pen, phase))),
        Entry.Still("Palisade", Pen.Draw(Reach, Palisade)),
    ];

    public override IEnumerable<Entry> Showcase()
    {
        var layers = Entries.ToDictionary(entry => entry.Name, entry => entry.Drawings);
        var king = new King().Frame(new KingPose());
        Drawing Assembled(Drawing walls, int stage)
        {
            var raster = new Raster(2 * Reach, 2 * Reach);
            raster.Stamp(walls, Reach, Reach);
            // Counted from the end, the frames of Open show the gate at 0, 0.35, 0.7 and 0.9
            // raised for stages 0 to 3. Changing the end of OpenAndShut changes this picture too.
            raster.Stamp(layers["Open"][^(stage + 3)], Reach, Reach);
            raster.Stamp(layers["Pennant"][stage], Reach, Reach);
            raster.Stamp(king, Reach, Reach - Walk);
            return new Drawing(raster, new Vector2(Reach)).Trimmed();
        }

        return [Entry.List("Assembled", layers["Walls"].Select(Assembled)), .. Entries.Skip(1)];
    }

    private static void Walls(Pen pen, int damage)
    {
        for (var merlon = 0; merlon < 7; merlon++)
        {
            // Multiplying by 3 modulo 7 scatters the order: merlons 0 to 6 give 0, 3, 6, 2, 5, 1,
            // 4. Damage 1 breaks merlons 0 and 5, and damage 3 breaks all but merlon 2.
            var isBroken = merlon * 3 % 7 < damage * 2;
            using var foot = pen.At(-110 + merlon * 29, -Walk);
            Masonry(pen, isBroken ? "M0 0 V-9 L6 -13 L11 -5 L19 -7 V0 Z" : "M0 0 V-24 H19 V0 Z");
        }

        Masonry(pen, "M-112 0 L-104 -30 V-140 H84 V0 Z", _ => 0);
        pen.Fill(Shape.Box(-104, -138, 186, 14), Palette.Ink.Faded(0.35f));
        for (var x = -106; x < 80; x += 20)
        {
            pen.Part($"M{x} -138 h10 v8 l-5 6 l-5 -6 Z", Ashlar);
        }

        pen.Part(Shape.Box(-114, -Walk, 200, 12), Ashlar, Finish.Flat);
        pen.Gleam("M-113 -148 H84", 2);
        pen.Crease("M-86 -149 v11 m28 0 v-11 m28 0 v11 m28 0 v-11 m28 0 v11 m28 0 v-11");
        Turret(pen, damage);
        // Comes after the turret, since some breaches lie on it. Odd ones are mirrored about their
        // own place, because the scale is set after the move.
        foreach (var (index, place) in Breaches.Take(damage * 2).Index())
        {
            using var struck = pen.At(place);
            using var turned = pen.Scaled(index % 2 == 0 ? 1 : -1, 1);
            Breach(pen);
        }

        Arch(pen);
        Banner(pen, -79, isTorn: damage > 1);
        Banner(pen, 114, isTorn: damage > 2);
        for (var stone = 0; stone < damage * 5; stone++)
        {
            // Even stones fall to the left of the gate and odd ones to the right. On the next
            // line, integer division lays stones 0 to 7 at -5 and stones 8 to 14 six pixels
            // higher.
            var x = stone % 2 == 0 ? -122 + Noise.Hash(stone) * 64 : 56 + Noise.Hash(stone) * 90;
            using var fallen = pen.At(x, -5 - stone / 8 * 6, stone * 53);
            pen.Part("M-8 -5 L6 -6 L9 3 L-5 6 Z", Ashlar, Finish.Rough);
        }
    }

    /// <summary>Courses of dressed stone, mossy toward the foot.</summary>
    private static void Masonry(Pen pen, Shape shape, Func<float, int>? shadeAcross = null)
    {
        const int Length = 18, Course = 10;
        pen.Part(shape, Ashlar, Finish.Flat);
        pen.Surface((point, tone) =>
        {
            var (x, y) = ((int)(point.X + Reach), (int)(point.Y + Reach));
            // Each course shifts its joints by 7 pixels, so that they do not line up with those of
            // the next course.
            var along = x + y / Course * 7;
            var own = Noise.Hash(along / Length, y / Course);
            // Joints are darker and the pixel just after a joint is lighter, which gives each
            // stone a lit edge at its top and left.
            var relief = along % Length == 0 || y % Course == 0 ? -2 : y % Course == 1 || along % Length == 1 ? 1 : 0;
            var ramp = Noise.Smooth(x / 9f, y / 7f) * 44 > -point.Y + 8 && shadeAcross is not null ? Moss : Ashlar;
            var color = ramp[tone + Math.Max(relief, own < 0.5f ? -2 : -1) + (shadeAcross?.Invoke(point.X) ?? 0)];
            var weathering = Noise.Hash(x / 2, y) < 0.08f ? 0.6f : MathF.Abs(own - 0.5f);
            return color.Mix(own < 0.5f ? Ashlar.Dark : Palette.Bone.Dark, weathering);
        });
    }

    private static void Turret(Pen pen, int damage)
    {
        static int Round(float x) => x < 96 ? 1 : x < 128 ? 0 : -1;
        Masonry(pen, "M76 0 L82 -34 V-192 L76 -202 V-214 H152 V-202 L146 -192 V-34 L152 0 Z", Round);
        pen.Fill(Shape.Box(82, -194, 64, 5), Palette.Ink.Faded(0.35f));
        pen.Part("M107 -148 V-172 Q114 -184 121 -172 V-148 Z", Palette.Fire, Finish.Metal);
        pen.Line("M114 -178 V-148 M107 -163 H121", Palette.Ink, 2);
        Shape roof = "M69 -212 Q100 -234 114 -272 Q128 -234 159 -212 Q114 -205 69 -212 Z";
        // Rafters go on before the roof, so that the hole cut from it at the last stage bares
        // them.
        pen.Line("M92 -214 L110 -256 M104 -212 L112 -256 M84 -226 H120", Palette.Wood.Dark, 3);
        const string Hole = "M66 -216 L96 -217 L101 -229 L111 -232 L108 -250 L80 -250 Z";
        pen.Part(damage == Stages - 1 ? roof - Hole : roof, Palette.Red, Finish.Flat);
        pen.Surface((point, _) =>
        {
            var (x, y) = ((int)point.X, (int)-point.Y);
            var isJoint = y % 6 == 0 || (x + y / 6 * 4) % 8 == 0;
            // Stretches x about the roof's middle as the roof narrows, so that the bands of Round
            // draw together toward the tip: the factor is 1 at height 230 and 2.5 at 260. The
            // roof's tip is at 272, short of 280, where the divisor would be zero.
            return Palette.Red[(isJoint ? 1 : 2) + Round(114 + (x - 114) * 50f / (280 - y))];
        });
    }

    private static void Arch(Pen pen)
    {
        var dressed = Ashlar.Toward(Palette.Bone.Mid, 0.3f);
        pen.Part("M-54 0 V-68 Q-54 -113 0 -120 Q54 -113 54 -68 V0 Z", dressed, Finish.Flat);
        // Eleven joints, 18 degrees apart, fan over the half circle from left to right. The
        // gateway is painted afterwards and hides their inner ends.
        for (var joint = 0; joint <= 10; joint++)
        {
            using var keyed = pen.At(0, -62, joint * 18);
            pen.Crease("M-36 0 H-64", 2);
        }

        pen.Crease("M-54 -46 H54 M-54 -30 H54 M-54 -15 H54", 2);
        pen.Part(Gateway, Palette.Iron);
        Color32[] torchlight = [Palette.Red.Dark, Palette.Red.Deep, Palette.Ink];
        pen.Surface((point, _) =>
            Pigment.Banded(torchlight, (point / new Vector2(48, 96)).Length(), (int)point.X, (int)point.Y));
        pen.Part("M-9 -106 L-13 -124 L-6 -117 L0 -127 L6 -117 L13 -124 L9 -106 Z", Palette.Gold, Finish.Metal);
    }

    private static void Banner(Pen pen, float x, bool isTorn)
    {
        using var rod = pen.At(x, -120);
        var hem = isTorn ? "V30 L9 41 L5 33 L-1 48 L-6 36 L-14 43" : "V68 L0 56 L-14 68";
        pen.Part($"M-14 0 H14 {hem} Z", Palette.Red, Finish.Flat);
        pen.Crease("M-6 2 V54 M7 2 V56", 2);
        pen.Inlay("M-12 0 h2 v70 h-2 Z M10 0 h2 v70 h-2 Z", Palette.Gold);
        pen.Part("M-6 28 L-8 15 L-3 21 L0 12 L3 21 L8 15 L6 28 Z", Palette.Gold, Finish.Flat);
        pen.Part(Shape.Box(-18, -2, 36, 3), Palette.Wood);
    }

    private static void Breach(Pen pen)
    {
        pen.Line("M9 10 v6 h6 l2 9 h-5 v7 M-9 -10 l-2 -8 h7 v-6", Ashlar.Deep, 1.5f);
        pen.Fill("M-18 -1 H-12 V-10 H4 L8 -15 L13 -9 V-1 H19 L17 10 H2 V18 H-9 L-11 9 H-18 Z", Palette.Ink);
        pen.Fill("M-7 -4 H9 V4 H14 V10 H2 V18 H-5 V8 H-12 V3 H-7 Z", Ashlar.Deep);
        pen.Line("M-18 9.5 H-11 M-9 18.5 H2 M2 10.5 H17", Ashlar.Shine);
        pen.Part("M-3 4 L6 2 L8 9 L-1 10 Z", Ashlar.Far, Finish.Rough);
    }

    /// <summary>Up at once, held while three men run out, then dropped with a bounce.</summary>
    private static Drawing[] OpenAndShut() =>
    [
        Portcullis(0.3f), Portcullis(0.7f), .. Enumerable.Repeat(Portcullis(0.9f), 18),
        Portcullis(0.7f), Portcullis(0.35f), Portcullis(0), Portcullis(0.05f), Portcullis(0),
    ];

    private static Drawing Portcullis(float raised) => Pen.Draw(GateHeight + 4, pen =>
    {
        // Taking away what lies outside the gateway leaves what lies inside it. The box must cover
        // the full length of the bars, which reach up to -230, or their ends would stay visible.
        var outside = Shape.Box(-60, -240, 120, 250) - Gateway;
        var foot = -raised * (GateHeight - 8);
        // Crossbars are counted up from the foot and rise with it: six when shut, from -16 to
        // -101, and none at 0.9 raised, where the first would be at -106.
        for (var y = foot - 16; y > -GateHeight + 6; y -= 17)
        {
            pen.Part(Shape.Box(-42, y, 84, 4) - outside, Palette.Iron, Finish.Flat);
        }

        for (var x = -35; x <= 35; x += 14)
        {
            var bar = Shape.Polygon(
                new(x - 2, -230), new(x + 2, -230), new(x + 3, foot - 8), new(x, foot), new(x - 3, foot - 8));
            pen.Part(bar - outside, Palette.Iron.Toward(Palette.Steel.Mid, 0.25f), Finish.Metal);
        }
    });

    /// <summary>Shuts each end of the yard: a cell wide, and taller than a double jump.</summary>
    private static void Palisade(Pen pen)
    {
        foreach (var (x, height) in new[] { (-16, 206), (5, 214), (-6, 228) })
        {
            pen.Part($"M{x} 4 V{18 - height} l5.5 -18 l5.5 18 V4 Z", Palette.Wood, Finish.Rough);
        }

        for (var y = -30; y > -190; y -= 48)
        {
            pen.Part(Shape.Box(-17, y, 34, 7), Palette.Iron, Finish.Metal);
            pen.Fill($"M-12 {y + 2} h2 v2 h-2 Z M-1 {y + 2} h2 v2 h-2 Z M10 {y + 2} h2 v2 h-2 Z", Palette.Steel.Mid);
        }
    }

    private static void Pennant(Pen pen, float phase)
    {
        using var top = pen.At(114, -292);
        pen.Part(Shape.Ribbon(Motion.Trail(44, 90, 86, phase, 34), t => 6.5f - 6 * t), Palette.Gold, Finish.Flat);
        // The pole runs down to -268, past the roof's tip at -272, so that the two join.
        pen.Part(Shape.Box(-1, -8, 2, 32), Palette.Wood);
    }
}
