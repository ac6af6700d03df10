/*
 * Adds direction names, angles, projections and limited steps to vectors, and inverting and
 * composing to matrices. Most vector helpers guard against a zero length, so that degenerate input
 * gives a plain value instead of NaN. MoveTowards is built on ClampLength, and ProjectOnPlane on
 * Project.
 */
namespace Brimfrost.Engine;

public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

        /// <summary>In degrees, from 0 to 180; 0 if either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            // Rounding can push the quotient just past 1, where Acos would give NaN, hence the
            // clamp.
            return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * Maths.RadToDeg;
        }

        // Positive when the axis lies along from × to: +z to +x about +y is +90.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        // Dividing by the squared length lets the second vector have any length.
        public static Vector3 Project(Vector3 value, Vector3 onto) =>
            onto.LengthSquared() < float.Epsilon ? Vector3.Zero : onto * (Vector3.Dot(value, onto) / onto.LengthSquared());

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Project(value, normal);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).ClampLength(maxStep);

        // Comparing squares avoids a root for short vectors, and a zero vector is never divided.
        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector * (max / vector.Length()) : vector;

        public bool IsFinite() => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
    }

    extension(Matrix4x4 matrix)
    {
        /// <summary>The identity for a matrix that has no inverse.</summary>
        public Matrix4x4 Inverse => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

        /// <summary>Scales, then rotates, then translates.</summary>
        public static Matrix4x4 Trs(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var result = Matrix4x4.CreateFromQuaternion(rotation);
            // Vectors are rows here, so scaling a rotation's rows scales before it rotates. The
            // translation row is left alone.
            result.X *= scale.X;
            result.Y *= scale.Y;
            result.Z *= scale.Z;
            result.Translation = position;
            return result;
        }
    }
}
