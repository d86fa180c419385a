namespace Skarnholt.Engine;

/// <summary>Converts between rotations and angles in degrees, which apply about z first, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angle about x lies within ±90, the others within ±180.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));

        // Looking straight up or down, y and z turn about the same axis; y takes it all.
        var isUpright = MathF.Abs(m.M32) > 0.99999f;
        var y = isUpright ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var z = isUpright ? 0 : MathF.Atan2(m.M12, m.M22);
        return Vector3.RadiansToDegrees(new Vector3(x, y, z));
    }
}
