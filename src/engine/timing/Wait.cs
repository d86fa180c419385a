namespace Skarnholt.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(ResumePoint point, double time = 0, double realTime = 0) =>
        (Point, Time, RealTime) = (point, time, realTime);

    public static Wait NextFrame => new(ResumePoint.Frame);

    /// <summary>Until just after the next physics step.</summary>
    public static Wait NextStep => new(ResumePoint.Step);

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    internal ResumePoint Point { get; }

    internal bool IsOver =>
        Clock.HasReached(Time) && Clock.HasReachedReal(RealTime) && Request is not { IsDone: false };

    private double Time { get; }

    private double RealTime { get; }

    private WebRequest? Request { get; init; }

    public static Wait Seconds(float seconds) => new(ResumePoint.Frame, time: Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(ResumePoint.Frame, realTime: Clock.RealTime + seconds);

    /// <summary>Until a request has been answered or has failed.</summary>
    public static Wait For(WebRequest request) => new(ResumePoint.Frame) { Request = request };
}
