namespace Kickstand.Engine;

/// <summary>Directions of the left-handed world: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector3 MovedTowards(Vector3 goal, float maxStep) =>
            Vector3.Distance(vector, goal) <= maxStep ? goal : vector + (goal - vector).Normalized * maxStep;
    }
}
