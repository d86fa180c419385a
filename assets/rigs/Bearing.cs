namespace Skarnholt.Baker;

/// <summary>Turns a biped's wrists so that what it holds points a given way, whatever the arms do.</summary>
internal static class Bearing
{
    /// <summary>Angles are from straight up: 90 points ahead, and 180 hangs down.</summary>
    public static BipedPose Pointing(this BipedPose pose, float near, float far = 0) => pose with
    {
        NearArm = Turned(pose.NearArm, near - pose.Lean - pose.Roll),
        FarArm = Turned(pose.FarArm, far - pose.Lean - pose.Roll),
    };

    private static BipedPose.Arm Turned(BipedPose.Arm arm, float angle) =>
        arm with { Wrist = angle - 90 + arm.Swing + arm.Bend };
}
