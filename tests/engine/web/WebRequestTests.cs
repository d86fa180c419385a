/*
 * Checks web requests against a ScriptedSite that the test controls. A request is answered while
 * frames go on, so the tests keep running frames until a condition holds and only then read Text
 * and Error. Failures are reported through Error and not thrown.
 */
namespace Skarnholt.Engine.Tests;

public sealed class WebRequestTests : EngineTest
{
    private readonly ScriptedSite site = new();

    public override void Dispose()
    {
        site.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AFormIsPostedInOrderWithItsValuesEscaped()
    {
        site.Serve("/form", "Thank you");

        var request = WebRequest.Post(site.UrlOf("/form"), ("who", "åsa&co@example.org"), ("time", "a+b/c=="));
        RunUntilAnswered(() => request.IsDone);

        Assert.Equal(["POST /form who=%C3%A5sa%26co%40example.org&time=a%2Bb%2Fc%3D%3D"], site.Requests);
        Assert.Equal(("Thank you", null), (request.Text, request.Error));
    }

    [Fact]
    public void FramesGoOnWhileARoutineWaitsForASilentSite()
    {
        // Without a time limit, only the closing of the site can end this request.
        WebRequest.TimeLimit = Timeout.InfiniteTimeSpan;
        site.Write("/", "", stalls: true);
        var request = WebRequest.Get(site.UrlOf("/"));
        var routine = new SceneObject("Asker").Add<Asker>().StartRoutine(Await(request));

        // Waits until the request has reached the site, so that the five seconds after it are
        // spent waiting for the answer.
        RunUntilAnswered(() => !site.Requests.IsEmpty);
        RunFor(5);
        Assert.True(routine.IsRunning);
        Assert.Equal(("", null), (request.Text, request.Error));

        // Dispose runs again after the test, so the site has to bear being closed twice.
        site.Dispose();
        RunUntilAnswered(() => !routine.IsRunning);
        Assert.NotNull(request.Error);
    }

    [Theory]
    [InlineData(WebRequest.MostBytes, true)]
    [InlineData(WebRequest.MostBytes + 1, false)]
    public void TheSizeLimitHoldsForAnAnswerThatGivesNoLength(int length, bool accepted)
    {
        // Without a Content-Length the body ends when the connection closes, so its size shows
        // only as it arrives. Each x is one byte, which puts the two cases exactly at the limit
        // and one above.
        site.Write("/", "HTTP/1.1 200 OK\r\n\r\n" + new string('x', length));

        var request = WebRequest.Get(site.UrlOf("/"));
        RunUntilAnswered(() => request.IsDone);

        // An answer that is too long is dropped whole: Text is empty, not cut short.
        Assert.Equal((accepted, accepted ? length : 0), (request.Error is null, request.Text.Length));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void WhatIsNotAWebAddressIsAnError(string url)
    {
        var request = WebRequest.Post(url, ("time", "1"));
        RunUntilAnswered(() => request.IsDone);

        Assert.NotNull(request.Error);
    }

    private static IEnumerator<Wait> Await(WebRequest request)
    {
        yield return Wait.For(request);
    }

    private sealed class Asker : Component;
}
