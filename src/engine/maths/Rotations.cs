namespace Nearpass.Engine;

/// <summary>Euler angles are degrees, applied about z, then x, then y. In a product of rotations the right one turns first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                bool straightUpOrDown = MathF.Abs(m.M32) > 0.999999f;
                return new Vector3(
                    ToDegrees(MathF.Asin(Maths.Clamp(-m.M32, -1, 1))),
                    ToDegrees(straightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33)),
                    ToDegrees(straightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22)));
            }
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation that points z along the direction; none for a direction of zero.</summary>
        public static Quaternion Look(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                return FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            return cosine > -0.999999f
                ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine))
                : AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    // Rounding noise just below 0 must not read as 360.
    static float ToDegrees(float radians) =>
        radians < -1e-6f ? radians * Maths.RadiansToDegrees + 360 : MathF.Max(0, radians * Maths.RadiansToDegrees);
}
