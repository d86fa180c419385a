namespace Skarnholt.Desktop;

/// <summary>
/// Depths that keep a list's order: each quad lies nearer than every quad before it. Under a flat projection, where
/// depth moves nothing on the screen, a quad's own depth can then be traded for its place in the list.
/// </summary>
internal static class PaintersDepth
{
    /// <summary>Whether the projection draws a quad at the same place whatever its depth.</summary>
    public static bool Allows(in Matrix4x4 worldToClip) =>
        worldToClip is { M14: 0, M24: 0, M34: 0, M44: 1, M31: 0, M32: 0 };

    /// <summary>The projection that takes each corner's depth as it stands.</summary>
    public static Matrix4x4 Flattened(Matrix4x4 worldToClip) =>
        worldToClip with { M13 = 0, M23 = 0, M33 = 1, M43 = 0 };

    /// <summary>Whether the projection keeps every corner, none lying before or beyond what it sees.</summary>
    public static bool Keeps(in Corners corners, in Matrix4x4 worldToClip) =>
        Keeps(corners.LowerLeft, worldToClip) && Keeps(corners.LowerRight, worldToClip)
        && Keeps(corners.UpperRight, worldToClip) && Keeps(corners.UpperLeft, worldToClip);

    /// <summary>The depth of the quad at this place in a list: the later, the nearer to -1.</summary>
    public static float Of(int index, int count) => 1 - 2f * (index + 1) / (count + 1);

    private static bool Keeps(Vector3 corner, in Matrix4x4 worldToClip) =>
        Math.Abs(Vector3.Transform(corner, worldToClip).Z) <= 1;
}
