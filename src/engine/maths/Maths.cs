namespace Skarnholt.Engine;

/// <summary>The few numeric helpers that the class library lacks. Every interpolation clamps its t.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>The nearest integer; a half goes to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Direction(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The vector turned anticlockwise.</summary>
    public static Vector2 Turned(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
