/*
 * Tests what ShareController hands to the share sheet. The constructor fixes what a request
 * depends on (data folder, calendar, link, screen size and a camera) and collects each opened
 * request in a list. A test then adds a controller, asks for a share, runs frames so the work can
 * finish, and inspects the list and the logged errors.
 */
namespace Skarnholt.Game.Tests;

public sealed class SharingTests : EngineTest
{
    private readonly TemporaryFolder data = new();
    private readonly List<ShareRequest> shared = [];

    public SharingTests()
    {
        App.DataFolder = data.Root;
        // The file name carries the date, so a fixed day makes it predictable: 17 March 2025 gives
        // screenShot-17-03-25.png.
        Clock.Calendar = new March17();
        ServiceSettings.Current = new ServiceSettings { ShareLinkUrl = "https://band.example/get" };
        ShareSheet.Opened += shared.Add;
        Screen.Resize(64, 36);
        new SceneObject("Camera").Add<Camera>();
    }

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ASceneIsCapturedOnceIntoTheDaysFile()
    {
        var sharing = Add(new ShareController { blurShader = Blur.Shader });
        sharing.TakeScreenshot();
        var first = sharing.screenTexture;
        // Asked again before any frame has run. Both requests must name the same file, and the
        // texture must still be the same object.
        sharing.TakeScreenshot();
        RunFrames();

        var expected = ("Get the Skarnholt mobile game here: https://band.example/get",
            data.PathOf("shared/screenShot-17-03-25.png"));
        Assert.Equal([expected, expected], shared.Select(request => (request.Text, request.FilePath)));
        Assert.Same(first, sharing.screenTexture);
        Assert.DoesNotContain(Find.All<Camera>(), camera => camera.Owner.Name == "shotcam");
    }

    [Fact]
    public void WithoutAShaderTheControllerIsOffButThePictureStillGoesOut()
    {
        var sharing = Add(new ShareController());
        sharing.TakeScreenshot();
        RunFrames();

        Assert.False(sharing.Enabled);
        Assert.Equal(Screen.Width, Png.Open(Assert.Single(shared).FilePath)!.Width);
    }

    [Fact]
    public void APictureThatCannotBeSavedLeavesTheText()
    {
        // Saving fails in a blocked folder. The request must still go out, with an empty path and
        // one logged error.
        App.DataFolder = data.Blocked();
        Add(new ShareController { featureGraphic = Sprite.Blank }).ShareFeatureGraphic();
        RunFrames();

        Assert.Equal("", Assert.Single(shared).FilePath);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void WithoutAFeatureGraphicNothingIsShared()
    {
        Add(new ShareController()).ShareFeatureGraphic();
        RunFrames();

        Assert.Empty(shared);
        Assert.Equal(["no feature graphic"], TakeErrors());
    }

    [Fact]
    public void ThePluginWaitsForItsFileInsideTheDataFolder()
    {
        Add(new ShareController()).ShareScreenshotWithText("Look", "late.png", fromResources: false);
        RunFor(1);
        Assert.Empty(shared);

        // An empty file is enough to end the wait, so it is the file's presence that counts and
        // not a readable picture.
        File.WriteAllText(data.PathOf("late.png"), "");
        RunFor(0.2);
        Assert.Equal(data.PathOf("late.png"), Assert.Single(shared).FilePath);
    }

    private static ShareController Add(ShareController sharing) => new SceneObject("Sharing").Add(sharing);

    /// <summary>
    /// Noon in UTC, with UTC as the local zone, keeps the date from shifting with the zone of the
    /// machine.
    /// </summary>
    private sealed class March17 : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(2025, 3, 17, 12, 0, 0, TimeSpan.Zero);
    }
}
