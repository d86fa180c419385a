namespace Skarnholt.Baker;

/// <summary>Distant lava, falling and lying.</summary>
internal static class LavaFlows
{
    private const int GlowReach = 34;

    /// <summary>How far a fall's ropes of lava slide down in one turn of its flow.</summary>
    private const int FallFlow = 64;

    private const int RopeLength = 16;

    /// <summary>A fall that lights the rock on both sides of it.</summary>
    /// <param name="phase">Of its flow, which repeats after one turn.</param>
    public static void LavaFall(
        this Panorama layer, int middle, int top, int foot, float halfWidth, Ramp lava, float phase)
    {
        var flowed = phase * FallFlow;
        for (var y = top; y < foot; y++)
        {
            var fallen = (float)(y - top) / (foot - top);
            var half = halfWidth * (0.8f + 0.3f * fallen + MathF.Pow(fallen, 12)) + Noise.Smooth(y / 9f, middle) * 1.5f;
            for (var x = -(int)half - GlowReach; x <= half + GlowReach; x++)
            {
                var (outside, under) = (Math.Abs(x) - half, layer[middle + x, y]);
                if (outside < 0)
                {
                    var along = (y - flowed) / RopeLength;
                    var ropes = Noise.Smooth(x / 1.7f, along, middle, periodY: FallFlow / RopeLength) * 2.4f;
                    layer[middle + x, y] = lava[(int)(2.7f + ropes - Math.Abs(x) / half * 1.8f - fallen)];
                }
                else if (under.A > 0)
                {
                    var glow = MathF.Pow(Math.Max(0, 1 - outside / GlowReach), 2) * Math.Min(1, 0.3f + fallen * 4);
                    layer[middle + x, y] =
                        under.Mix(lava.Dark, MathF.Floor(glow * 5 + Pigment.Dither(x, y) * 0.6f) / 9);
                }
            }
        }
    }

    /// <summary>Catches the right and lower edges of what is painted so far in the light of a fire.</summary>
    public static void Firelight(this Panorama layer, Color32 light) =>
        layer.Repaint(Panorama.Top, Panorama.Bottom - 3, (x, y, under) =>
            under.A == 0 ? under
            : layer[x + 1, y + 1].A == 0 ? under.Mix(light, 0.6f)
            : layer[x + 3, y + 3].A == 0 ? under.Mix(light, 0.22f) : under);

    /// <summary>Plates of crust with rivers winding among them, cooling to a dull red as they come nearer.</summary>
    public static void LavaPlain(this Panorama layer, int horizon, Ramp crust, Ramp lava, float flooded) =>
        layer.Repaint(horizon, Panorama.Bottom, (x, y, _) =>
        {
            var near = y - horizon;
            var row = MathF.Log(near + 9) * 13;
            var plate = Noise.Cells(new(x / 32f, row), horizon, periodX: Panorama.Width / 32);
            var bank = Math.Abs(Panorama.Grain(x, row, 170, 5, horizon, 2) - 0.5f) - flooded * MathF.Exp(-near / 45f);
            var rock = crust[plate.ToEdge < 0.2f && plate.EdgeNormal.Y < 0 ? 3 : 1 + (int)(plate.Id * 2)];
            var color = bank < 0 ? lava[(int)(1 - bank / flooded * 3 + plate.ToEdge * 3)]
                : plate.ToEdge < 0.06f ? lava.Deep.Mix(crust.Deep, Math.Min(1, bank * 5))
                : rock.Mix(lava.Deep, bank < 0.03f ? 0.5f : 0);
            return color.Mix(crust.Dark, Math.Min(0.75f, near / 8 * 0.09f));
        });
}
