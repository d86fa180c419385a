namespace Skarnholt.Baker;

/// <summary>Billows of smoke, lit from below by the fire that makes them.</summary>
internal static class Smoke
{
    private const int Billows = 70;

    /// <summary>A column that widens as it rises and leans with the wind.</summary>
    /// <param name="tones">From cold shadow to firelit.</param>
    public static void Plume(this Panorama layer, int x, int y, int height, float width, Color32[] tones)
    {
        for (var i = Billows; i >= 0; i--)
        {
            var risen = MathF.Pow((float)i / Billows, 1.4f);
            var girth = width * (0.16f + risen);
            var aside = (Noise.Hash(i, x) - 0.5f) * girth * 1.7f - risen * risen * height * 0.7f;
            var radius = girth * (0.35f + 0.3f * Noise.Hash(i, x, 1));
            Billow(layer, new(x + aside, y - risen * height), radius, 0.2f + 0.6f * MathF.Exp(-risen * 4), tones);
        }
    }

    private static void Billow(Panorama layer, Vector2 center, float radius, float firelight, Color32[] tones)
    {
        for (var y = (int)(center.Y - radius); y <= center.Y + radius; y++)
        {
            for (var x = (int)(center.X - radius); x <= center.X + radius; x++)
            {
                var place = (new Vector2(x, y) - center) / radius * (1 + Noise.Smooth(x / 6f, y / 5f) * 0.25f);
                if (place.Length() < 1)
                {
                    var belly = Vector2.Distance(place, new(-0.2f, -0.4f));
                    layer[x, y] = Pigment.Banded(tones, firelight + belly * belly * 0.24f - 0.12f, x, y, 0.3f);
                }
            }
        }
    }
}
