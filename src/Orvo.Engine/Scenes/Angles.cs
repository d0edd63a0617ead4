/*
 * Converts between Euler angles in degrees and quaternions; ToEuler reverses the rotation order
 * FromEuler uses and gives an equivalent set of angles.
 */
namespace Orvo.Engine.Scenes;

/// <summary>Euler angles in degrees, applied z, then x, then y.</summary>
public static class Angles
{
    const float ToRadians = MathF.PI / 180f;

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * ToRadians, degrees.X * ToRadians, degrees.Z * ToRadians);

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Vector3 ToEuler(Quaternion q)
    {
        // The inverse of yaw (y) * pitch (x) * roll (z).
        var sinPitch = 2f * ((q.W * q.X) - (q.Y * q.Z));
        // Rounding can push the sine just past 1, where Asin gives NaN, so the pitch is then held
        // at 90 degrees with the sine's sign.
        float pitch = MathF.Abs(sinPitch) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinPitch) : MathF.Asin(sinPitch);
        var yaw = MathF.Atan2(2f * ((q.W * q.Y) + (q.X * q.Z)), 1f - (2f * ((q.X * q.X) + (q.Y * q.Y))));
        var roll = MathF.Atan2(2f * ((q.W * q.Z) + (q.X * q.Y)), 1f - (2f * ((q.X * q.X) + (q.Z * q.Z))));
        return new Vector3(Wrap(pitch / ToRadians), Wrap(yaw / ToRadians), Wrap(roll / ToRadians));
    }

    /// <summary>
    /// Lifts negative angles by one turn, so -90 becomes 270.
    /// </summary>
    static float Wrap(float degrees) => degrees < 0 ? degrees + 360f : degrees;
}
