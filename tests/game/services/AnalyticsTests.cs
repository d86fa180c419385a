/*
 * Follows analytics events from the senders to the receiver that the platform would provide. The
 * test class is that receiver itself: it registers in AppEvents and writes each launch and event
 * into received as text. Nothing arrives until a GameManager exists, so each test adds one.
 */
namespace Skarnholt.Game.Tests;

public sealed class AnalyticsTests : EngineTest, IAppEvents
{
    private readonly List<string> received = [];
    private Action? finishInitializing;

    public AnalyticsTests() => AppEvents.Receiver = this;

    public bool IsInitialized { get; private set; }

    [Fact]
    public void EventsGoNowhereUntilAManagerExistsAndEachManagerReportsALaunch()
    {
        Send("Lost");
        new SceneObject("First").Add<GameManager>();
        Assert.Empty(received);
        IsInitialized = true;
        // Only now does the first manager report its launch; the second finds IsInitialized set
        // and reports at once, without waiting for a callback.
        finishInitializing!();
        new SceneObject("Second").Add<GameManager>();
        Assert.Equal(["launch", "launch"], received);
    }

    [Fact]
    public void ARepeatedNameKeepsTheLaterValueAndAnInvalidValueDropsTheEvent()
    {
        new SceneObject("Manager").Add<GameManager>();
        Send("Kept", new("level", 3), new("level", 4));
        // 1.5f is a float, which is not among the accepted types, and one such value costs the
        // whole event, valid level included.
        Send("Dropped", new("level", 3), new("speed", 1.5f));
        Assert.Equal(["Kept [level, 4]"], received);
        Assert.Equal(["parameter was not int, double, string or boolean"], TakeErrors());
    }

    [Theory]
    [InlineData("Opened", "Opened [page, shop]")]
    [InlineData("", "")]
    public void ASenderSendsItsChosenValuesIfItHasAName(string name, string expected)
    {
        var holder = new SceneObject("Sender");
        holder.Add<GameManager>();
        // Holds both a string and a number; _type decides that only "shop" is sent.
        var page = new InspectorAnalyticsParameter { parameterName = "page", _string = "shop", _int = 7 };
        page._type = InspectorAnalyticsParameter.ObjectType.String;
        holder.Add(new FB_EVENT_SENDER { sendOnStart = true, eventName = name, parameters = [page] });
        RunFrames();
        Assert.Equal(expected, string.Concat(received));
    }

    /// <summary>
    /// Keeps the callback instead of calling it, so that a test chooses when initialization ends.
    /// </summary>
    void IAppEvents.Initialize(Action whenDone) => finishInitializing = whenDone;

    void IAppEvents.ActivateApp() => received.Add("launch");

    void IAppEvents.LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        received.Add($"{name} {string.Concat(parameters)}");

    private static void Send(string name, params AnalyticParameter[] parameters) =>
        ServiceProvider.GetAnalyticsService().SendAnalytics(name, parameters);
}
