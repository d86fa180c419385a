namespace Skarnholt.Engine;

/// <summary>Game time, which <see cref="Scale"/> slows or stops, and real time, which runs on. In seconds.</summary>
public static class Clock
{
    /// <summary>The game time of one physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not fast-forward the game.</summary>
    public const double LongestFrame = 0.1;

    // Sums of frame times miss round numbers by a hair, which must not cost a whole frame.
    private const double Tolerance = 1e-6;
    private const double ExactStep = 0.02;

    private static double unstepped;

    static Clock() => FreshStart.Register(() =>
    {
        (Time, RealTime, unstepped) = (0, 0, 0);
        (Delta, RealDelta, Scale) = (0, 0, 1);
        Frame = 0;
        Calendar = TimeProvider.System;
    });

    public static double Time { get; private set; }

    public static double RealTime { get; private set; }

    /// <summary>The game time of this frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>
    /// Game seconds to a real second, from the next frame on. At 0 frames go on and physics does not.
    /// </summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    public static long Frame { get; private set; }

    /// <summary>Where the date comes from. Tests put their own here.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)(unstepped / ExactStep));

    internal static bool HasReached(double time) => Time >= time - Tolerance;

    internal static bool HasReachedReal(double realTime) => RealTime >= realTime - Tolerance;

    internal static void BeginFrame(double realSeconds)
    {
        var real = Math.Clamp(realSeconds, 0, LongestFrame);
        var game = real * Scale;
        (RealDelta, Delta) = ((float)real, (float)game);
        RealTime += real;
        Time += game;
        unstepped += game;
        Frame++;
    }

    internal static bool TakeStep()
    {
        if (unstepped < ExactStep - Tolerance)
        {
            return false;
        }

        unstepped -= ExactStep;
        return true;
    }
}
