/*
 * Tests effects seen or heard in a scene: firework sparks and the music they muffle, a rising
 * blizzard, a screen blur and the trail of a moving sprite. Tests build only the objects their
 * effect needs, let it run under a chosen clock, and read back particle counts, filter state or
 * sprites. For the blur, Copies stands in as the graphics device and records copies instead of
 * drawing them.
 */
namespace Skarnholt.Game.Tests;

public sealed class SceneEffectTests : EngineTest
{
    [Fact]
    public void TheFireworkKeyNeedsNoPopUpAndItsSparksBurnOutInAStoppedGame()
    {
        var sparks = Spawn(() =>
        {
            var sky = new SceneObject("Sky").Add<Camera>().Owner;
            var firework = sky.Add<ParticleSystem>().Owner.Add<Firework>();
            return sky.Add(new FireworkCamera { fireworkBase = firework }).Owner;
        }).Require<ParticleSystem>();
        Clock.Scale = 0;
        // The firework's camera stays off until the key sets sparks going.
        Assert.False(FireworkCamera.INSTANCE!.cam.Enabled);

        Tap(Key.F);
        Tap(Key.F);
        // Both taps count although the first sparks are still burning, and the stopped game clock
        // holds neither of them back.
        Assert.Equal((90, true), (sparks.Count, FireworkCamera.INSTANCE.cam.Enabled));

        // Sparks that aged in game time would never go out at scale 0, so they have to burn in
        // real time.
        RunFor(1.1);
        Assert.Equal(0, sparks.Count);
    }

    [Theory]
    [InlineData("held", true)]
    [InlineData("released", true)]
    [InlineData("paused", true)]
    [InlineData("scene left", false)]
    [InlineData("burnt out", false)]
    public void TheFireworkKeyMufflesTheMusicWhileItsSparksBurnInItsScene(string way, bool muffled)
    {
        Scenes.BuildList = [new("Level", () => { }), new("Menu", () => { })];
        // Puts the firework in the first listed scene, so that loading scene 1 really leaves it.
        Scenes.Load(0);
        RunFrames();
        Spawn(() =>
        {
            var audio = new SceneObject("Audio");
            audio.Add<AudioSource>();
            audio.Add<LowPassFilter>();
            audio.Add(new AudioController());
            var sky = new SceneObject("Sky").Add<Camera>().Owner;
            var firework = sky.Add<ParticleSystem>().Owner.Add<Firework>();
            sky.Add(new FireworkCamera { fireworkBase = firework });
            return audio;
        });

        Keyboard.Press(Key.F);
        RunFor(0.3);
        // Makes sure the muffling has begun, so that a false at the end means something ended it.
        Assert.True(AudioController.Instance!.lowPass);
        // Each way out comes 0.3 s into the burning, with the key still down. Only leaving the
        // scene, or another second that outlasts the sparks, ends the muffling; letting go of the
        // key or stopping the clock does not, and "held" just runs on.
        Action wayOut = way switch
        {
            "released" => () => Keyboard.Release(Key.F),
            "scene left" => () => Scenes.Load(1),
            "paused" => () => Clock.Scale = 0,
            "burnt out" => () => RunFor(1),
            _ => () => RunFrames(),
        };
        wayOut();
        RunFrames(2);

        // Instance is read again after the scene change, so the controller has to outlive the
        // scene it was made in.
        Assert.Equal(muffled, AudioController.Instance.lowPass);
    }

    [Fact]
    public void TheBlizzardRisesOverASecondAndStays()
    {
        var flakes = new SceneObject("Snow").Add<ParticleSystem>();
        flakes.Owner.Add<Snow>().EncounterNidhogg();
        RunFor(0.5);
        // Halfway through the second the speed is about half of the final -7, or -3.5; the range
        // leaves room for whole frames.
        Assert.InRange(flakes.VelocityOverLifetime.X, -3.7f, -3.4f);

        RunFor(1);
        Assert.Equal(-7, flakes.VelocityOverLifetime.X);
        // The end of the rise is reported once, not again in the frames that follow.
        Assert.Single(Logged(LogLevel.Information), "full snow");
    }

    [Theory]
    [InlineData(true, true, "source")]
    [InlineData(true, false, "texture")]
    [InlineData(false, true, "source")]
    [InlineData(false, false, "blur")]
    public void TheScreenIsBlurredOnlyWhenAsked(bool hasTexture, bool textureOnly, string shown)
    {
        var device = new Copies();
        Graphics.Device = device;
        var texture = hasTexture ? new RenderTexture(8, 8) : null;
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Owner.Add(new Blur2RT { renderTexture = texture, renderTextureOnly = textureOnly });

        camera.Render();

        // A null destination is the screen, which must be drawn to exactly once. With textureOnly
        // it gets the untouched source. Otherwise it gets the texture, if there is one, into which
        // the blur went first, or else the blur directly.
        var last = Assert.Single(device.Made, copy => copy.To is null);
        Assert.Equal(shown, last.IsBlur ? "blur" : last.From == texture ? "texture" : "source");
        Assert.Equal(
            hasTexture, device.Made.Exists(copy => copy is { IsBlur: true, To: not null } && copy.To == texture));
    }

    [Fact]
    public void OnlyAMovingSpriteLeavesAfterImages()
    {
        var sprite = new SceneObject("Hammer").Add(new SpriteRenderer { Sprite = Sprite.Blank });
        var trail = sprite.Owner.Add(new SpriteTrail { Source = sprite, Spacing = 1, Seconds = 0.35f });
        var drift = sprite.Owner.Add(new MoveItem { m_Speed = new Vector2(10, 0) });
        RunFor(1);
        // At 10 units a second and a spacing of 1, an image is left every 0.1 s and lasts 0.35 s,
        // so three or four exist at once.
        Assert.InRange(trail.Count, 3, 4);

        drift.m_Speed = Vector2.Zero;
        // Outlasts the 0.35 s life of the last image; a trail without images has no bounds.
        RunFor(0.4);
        Assert.Null(trail.Bounds);
    }

    private sealed class Copies : HeadlessGraphics
    {
        public List<(Texture From, RenderTexture? To, bool IsBlur)> Made { get; } = [];

        /// <summary>
        /// A copy counts as a blur when it comes with a material, so a plain copy made with one
        /// would be counted too.
        /// </summary>
        public override void Copy(
            Texture source, RenderTexture? destination, Material? material = null, int pass = 0) =>
            Made.Add((source, destination, material is not null));
    }
}
