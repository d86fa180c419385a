namespace Skarnholt.Baker;

/// <summary>Deadly water: foam on a swell, bands that darken downward, and a swaying net of light.</summary>
/// <param name="Tones">Four, from just under the foam to the deep.</param>
internal sealed record Water(Color32[] Tones)
{
    public Color32 At(int x, int y, float phase)
    {
        var depth = y - (9 + 1.6f * Motion.Wave(x / 32f + phase) + 0.7f * Motion.Wave(x / 16f - phase));
        if (depth < 1.5f)
        {
            return depth < 0 ? default : Palette.White;
        }

        var body = Pigment.Banded(Tones, (depth - 1.5f + 1.5f * Motion.Wave(x / 32f - phase)) / 19, x, y, 0.5f);
        var swayed = new Vector2(x + 2 * Motion.Wave(y / 32f + phase), y + 1.5f * Motion.Wave(x / 32f - phase));
        var net = Noise.Cells(swayed / new Vector2(16, 32 / 3f), seed: 2, periodX: 2, periodY: 3);
        var isBubble = Noise.Hash(x, Noise.Wrap(y + (int)(phase * 32), 32), 5) < 0.002f;
        return isBubble ? body.Mix(Tones[0], 0.7f)
            : net.ToEdge < 0.06f ? body.Mix(Tones[0], y < 24 ? 0.45f : 0.17f)
            : body.Mix(Tones[1], net.ToEdge < 0.17f ? 0.16f : 0);
    }
}
