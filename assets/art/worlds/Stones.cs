namespace Skarnholt.Baker;

/// <summary>Packed stones that bulge at a cliff's edge and sink into darkness with depth.</summary>
/// <param name="Columns">Stones across the terrain's pattern.</param>
/// <param name="Rows">Stones down it.</param>
/// <param name="Dark">The cracks, and the deep.</param>
/// <param name="Ramps">Each stone is of one of these.</param>
internal sealed record Stones(int Columns, int Rows, Color32 Dark, params Ramp[] Ramps)
{
    private static readonly Vector2 ToLight = Vector2.Normalize(new(0.5f, -0.85f));

    /// <param name="shade">How much shadow falls here from above, from 0 to 1.</param>
    public Color32 At(GroundPixel pixel, float shade = 0)
    {
        if (pixel.Inside == 0)
        {
            return default;
        }

        var size = new Vector2((float)Terrain.PeriodX / Columns, (float)Terrain.PeriodY / Rows);
        var point = new Vector2(pixel.X + 0.5f, pixel.Y + 0.5f) / size;
        var stone = Noise.Cells(point, seed: Columns, Columns, Rows);
        var toCrack = stone.ToEdge * Math.Min(size.X, size.Y);

        // Where a crack meets the open air it widens into a notch.
        var toAir = pixel.Inside - Math.Max(0, 3.2f - toCrack * 1.1f) - stone.Id * 1.5f;
        if (toAir < 1)
        {
            return toAir < 0 ? default : Palette.Ink;
        }

        var gloom =
            MathF.Floor(Maths.Clamp01(pixel.Depth * 1.15f + (stone.Id - 0.5f) * 0.3f * pixel.Depth + shade) * 5) / 5;
        if (toCrack < 0.55f + pixel.Depth * 0.9f)
        {
            return Dark;
        }

        var ramp = Ramps[(int)(stone.Id * 977) % Ramps.Length];
        return ramp[Tone(stone, point, toCrack - pixel.Depth * 0.9f, toAir, pixel)].Mix(Dark, gloom * 0.86f);
    }

    /// <summary>A bevel round each stone, a broad facet on its lit side, and a few pits.</summary>
    private static int Tone(Noise.Cell stone, Vector2 point, float toCrack, float toAir, GroundPixel pixel)
    {
        var facing = Vector2.Dot(stone.EdgeNormal, ToLight);
        if (toAir < 2.2f || toCrack < 1.9f && facing > 0.25f)
        {
            return 3;
        }

        if (toCrack < 3 && facing < -0.2f)
        {
            return toCrack < 1.5f ? 0 : 1;
        }

        var isInShade = Vector2.Dot(point - stone.Center, ToLight.Turned(stone.Id * 70 - 35)) < -0.1f;
        return isInShade || Noise.Hash(pixel.X / 2, pixel.Y) < 0.035f ? 1 : 2;
    }
}
