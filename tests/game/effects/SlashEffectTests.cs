/*
 * Checks that a slash runs through its sprites in order and then removes its own object, by
 * sampling the renderer over 50 frames.
 */
namespace Skarnholt.Game.Tests;

public sealed class SlashEffectTests : EngineTest
{
    [Fact]
    public void ItShowsEachSpriteOnceAndThenGoes()
    {
        Sprite[] cuts = [.. "abc".Select(name => new Sprite($"{name}", Texture.White, Rect.Unit, default, 1))];
        var slash = new SceneObject("Slash");
        var renderer = slash.Add(new SpriteRenderer { Sprite = Sprite.Blank });
        slash.Add(new SlashEffect { slashes = cuts });
        List<Sprite?> shown = [];

        for (var frame = 0; frame < 50; frame++)
        {
            RunFrames();
            shown.Add(renderer.Sprite);
        }

        // Distinct folds repeats in order of first sight, so a Blank still showing after the first
        // frame would count as an extra sprite.
        Assert.Equal(cuts, shown.OfType<Sprite>().Distinct());
        Assert.False(slash.IsAlive());
    }
}
