namespace Skarnholt.Baker;

/// <summary>The geometry that rigs share. A phase runs from 0 to 1 over a cycle.</summary>
internal static class Motion
{
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>The point at a phase of a closed track with evenly timed stations.</summary>
    public static Vector2 Along(IReadOnlyList<Vector2> track, float phase)
    {
        var at = (phase - MathF.Floor(phase)) * track.Count;
        return Vector2.Lerp(track[(int)at % track.Count], track[((int)at + 1) % track.Count], at % 1);
    }

    /// <summary>The same for a track that carries a third value, such as the angle of a foot.</summary>
    public static Vector3 Along(IReadOnlyList<Vector3> track, float phase)
    {
        var at = (phase - MathF.Floor(phase)) * track.Count;
        return Vector3.Lerp(track[(int)at % track.Count], track[((int)at + 1) % track.Count], at % 1);
    }

    /// <summary>The pen angle that points a part drawn straight down from one joint at the next.</summary>
    public static float Aim(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X - to.X, to.Y - from.Y));

    /// <summary>Where the middle joint and the end of a two-boned limb lie when it reaches for a target.</summary>
    /// <param name="bend">1 for a knee that points forward, -1 for a hock or an elbow.</param>
    public static (Vector2 Joint, Vector2 End) Reach(
        Vector2 root, Vector2 target, float upper, float lower, int bend = 1)
    {
        var direction = (target - root).Direction();
        var span = Math.Clamp(Vector2.Distance(root, target), MathF.Abs(upper - lower) + 1, upper + lower - 0.01f);
        var along = (upper * upper - lower * lower + span * span) / (2 * span);
        var aside = MathF.Sqrt(upper * upper - along * along);
        return (root + direction * along + direction.Turned(-90 * bend) * aside, root + direction * span);
    }

    /// <summary>The spine of something that trails from the origin, with a wave running out to its tip.</summary>
    /// <param name="from">The pen angle at the root: 0 hangs down, 90 streams behind.</param>
    /// <param name="to">The same at the tip.</param>
    /// <param name="ripple">The wave's height at the tip, in degrees.</param>
    public static Vector2[] Trail(float length, float from, float to, float phase, float ripple)
    {
        var spine = new Vector2[9];
        for (var i = 1; i < spine.Length; i++)
        {
            var t = i / (spine.Length - 1f);
            var angle = float.Lerp(from, to, MathF.Sqrt(t)) + Wave(phase - t * 0.9f) * ripple * t;
            spine[i] = spine[i - 1] + new Vector2(0, length / (spine.Length - 1)).Turned(angle);
        }

        return spine;
    }
}
