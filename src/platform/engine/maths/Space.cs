namespace Quorvane.Engine;

/// <summary>Vectors and rotations in the world's space: metres and degrees, left-handed, y up, z forward.</summary>
public static class Space
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The heading of this direction in -180..180: 0 is forward, 90 is right.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        /// <summary>Whether every part is a finite number.</summary>
        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>Interpolates with <paramref name="t"/> clamped, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public Vector3 LerpTo(Vector3 to, float t) => Vector3.Lerp(vector, to, Maths.Clamp01(t));

        public Vector3 MoveTowards(Vector3 to, float maxStep) =>
            Vector3.Distance(vector, to) <= maxStep ? to : vector + (to - vector).Normalized * maxStep;

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;

        public Vector3 OnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        /// <summary>The angle between two directions, 0..180; 0 when either is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Maths.ToDegrees;

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * (Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -1 : 1);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 LerpTo(Vector2 to, float t) => Vector2.Lerp(vector, to, Maths.Clamp01(t));

        public Vector2 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }

    extension(Quaternion rotation)
    {
        /// <summary>Rolls, then pitches (positive looks down), then yaws (positive turns right).</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians));

        public static Quaternion LookAlong(Vector3 forward) => Quaternion.LookAlong(forward, Vector3.UnitY);

        /// <summary>The rotation that faces <paramref name="forward"/>; none for a zero direction.</summary>
        public static Quaternion LookAlong(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float w = 1 + Vector3.Dot(from, to);
            if (w > 1e-6f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
            var aside = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            return new Quaternion(Vector3.Cross(from, aside).Normalized, 0);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);
                // Straight up or down, yaw and roll are the same turn: call all of it yaw.
                float yaw = level > 1e-4f ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
                float roll = level > 1e-4f ? MathF.Atan2(m.M12, m.M22) : 0;
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        public Quaternion SlerpTo(Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, to, Maths.Clamp01(t)));

        public float AngleTo(Quaternion other)
        {
            var between = Quaternion.Conjugate(rotation) * other;
            float sine = new Vector3(between.X, between.Y, between.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(between.W)) * Maths.ToDegrees;
        }

        public Quaternion RotateTowards(Quaternion to, float maxDegrees) =>
            rotation.SlerpTo(to, maxDegrees / rotation.AngleTo(to));
    }

    // Rounding noise just below zero must read as 0, not as 359.9999.
    private static float Wrap(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
