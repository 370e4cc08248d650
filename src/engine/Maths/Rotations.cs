/*
 * Adds rotations in degrees to Quaternion through an extension block. Facing builds a frame of
 * three perpendicular axes, and falls back on Between when up gives no sideways axis. Between in
 * turn falls back on AroundAxis for opposite directions. EulerAngles undoes Euler by reading the
 * angles from the rotation's matrix.
 */
namespace Kickstand.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, b applies first.</summary>
public static class Rotations
{
    const float GimbalLock = 0.99999f;

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        /// <summary>The rotation that points +z along <paramref name="forward"/>.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // Forward runs along up, so no sideways axis exists and the roll is left to Between.
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            // Sine and 1 + cosine normalize to the half angle: for 90 degrees, 1 and 1 become
            // 0.707 each.
            if (cosine > -GimbalLock) return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));

            // Opposite directions have no cross product to turn about, so any perpendicular axis
            // serves; Right steps in where from is nearly vertical.
            return Quaternion.AroundAxis(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right), 180);
        }

        /// <summary>Each angle within 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // Rounding can carry the sine just past 1, where Asin gives NaN.
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                // With pitch near 90 degrees either way, yaw and roll turn about the same axis, so
                // yaw takes it all.
                var (yaw, roll) = MathF.Abs(m.M32) < GimbalLock
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    // Rounding noise just under zero must read as 0, not as 360.
    static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(radians * Scalar.ToDegrees, 360);
}
