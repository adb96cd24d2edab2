namespace Loomzy.Engine;

/// <summary>Euler angles in degrees: roll about z first, then pitch about x, then yaw about y. A yaw of -90 turns +x into +z.</summary>
public static class Rotations
{
    private const float FullTurn = 360;
    private const float GimbalLimit = 0.99999f;

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) = MathF.Abs(m.M32) < GimbalLimit
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
    }

    /// <summary>The rotation that turns +z along <paramref name="forward"/>, without roll.</summary>
    public static Quaternion LookAlong(Vector3 forward)
    {
        var pitch = MathF.Atan2(-forward.Y, new Vector2(forward.X, forward.Z).Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), pitch, 0);
    }

    private static float ToDegrees(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, FullTurn) % FullTurn;
}
