/*
 * Renders each effect's takes, packs them into one headerless file, and returns the property that
 * will load it. The files are written while the code's text is being put together, before
 * WriteCode is called.
 */
using System.Runtime.InteropServices;

namespace Skarnholt.Baker;

/// <summary>Some sound effects, baked to 16-bit samples and to members of <c>Sounds</c>.</summary>
internal abstract class SoundBank : Recipe
{
    /// <summary>
    /// Its length limits an effect to four takes; a fifth would be out of range.
    /// </summary>
    private static readonly float[] PitchOfTake = [1, 1.07f, 0.94f, 1.03f];

    protected abstract IEnumerable<SoundEffect> Effects { get; }

    public override void Bake(Oven oven) => oven.WriteCode(Name, $$"""
        public static partial class Sounds
        {
        {{string.Join("\n", Effects.Select(effect => Bake(effect, oven)))}}
        }

        """);

    /// <returns>The declaration of the effect's handle.</returns>
    private static string Bake(SoundEffect effect, Oven oven)
    {
        // Fixed seeds give the same noise at each bake.
        var takes = Enumerable.Range(0, effect.Takes)
            .Select(take => effect.Make(new Foley(seed: take + 1, PitchOfTake[take])).Finish(effect.Peak))
            .ToList();
        var frames = takes.Max(take => take.Length);
        var samples = new short[frames * takes.Count];
        for (var i = 0; i < takes.Count; i++)
        {
            // Takes of 900 and 1000 frames start at 0 and 1000, and the 100 unused samples stay
            // silent.
            takes[i].CopyTo(samples, i * frames);
        }

        oven.WriteFile(effect.Name + ".pcm", MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());
        var clip = $"Baked.Sound(\"{effect.Name}\", {frames}, {takes.Count})";
        return $"    public static AudioClip {effect.Name} {{ get; }} = {clip};";
    }
}
