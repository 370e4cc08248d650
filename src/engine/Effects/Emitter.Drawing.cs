/*
 * Turns the emitter's live particles into world-space triangles and a box around them. Fill
 * carries each position through the simulation space's matrix, sizes it, has Orientation turn it
 * and adds a tinted copy of the style's mesh. Both Fill and Bounds only read the particles.
 */
namespace Kickstand.Engine;

public sealed partial class Emitter
{
    /// <summary>However prominent, a particle is drawn at no less than this share of its distance.</summary>
    const float MostProminent = 0.4f;

    // Uneven, so that a tumble never repeats about one axis.
    static readonly Vector3 TumbleRates = new(1, 0.73f, 0.41f);

    public override Bounds Bounds
    {
        get
        {
            var (bounds, largest) = (Bounds.Empty, 0f);
            foreach (ref var particle in Particles)
                (bounds, largest) = (bounds.Including(particle.Position), Math.Max(largest, Style.SizeOf(particle)));
            if (bounds.IsEmpty || Style.Shape == null) return Bounds.Empty;

            // The box so far holds only centres, so it grows by the largest particle's stretched
            // diagonal, in world units and hence after the transform.
            var margin = new Vector3(largest * Style.Stretch * WorldSize * Style.Shape.Bounds.Size.Length());
            bounds = bounds.Transformed(SpaceToWorld);
            return new(bounds.Min - margin, bounds.Max + margin);
        }
    }

    float WorldSize => MathF.Abs(Transform.WorldScale.Y);

    public override void Fill(Geometry geometry, Transform viewer)
    {
        if (Style.Shape == null) return;

        var distance = Vector3.Distance(Transform.Position, viewer.Position);
        // With a closest look of 4, a camera 1 away gives 0.25, which looks as large as full size
        // would from 4.
        var shrink = distance < Style.ClosestLook ? distance / Style.ClosestLook : 1;
        var (toWorld, size) = (SpaceToWorld * Matrix4x4.CreateScale(shrink, Transform.Position), WorldSize * shrink);
        foreach (ref var particle in Particles)
        {
            var position = Vector3.Transform(particle.Position, toWorld);
            // Prominence 2 at distance 10 gives 0.8: size and distance both shrink to that share,
            // so the particle looks the same.
            var nearness = Math.Max(MostProminent, 1 - Style.Prominence / Vector3.Distance(position, viewer.Position));
            var scale = Matrix4x4.CreateScale(new Vector3(1, Style.Stretch, 1) * (Style.SizeOf(particle) * size * nearness));
            var placement = scale * Orientation(particle, position, toWorld, viewer);
            placement.Translation = Vector3.Lerp(viewer.Position, position, nearness);
            geometry.Add(Style.Shape, placement, Style.ColorOf(particle));
        }
    }

    Matrix4x4 Orientation(in Particle particle, Vector3 position, in Matrix4x4 toWorld, Transform viewer)
    {
        var roll = Quaternion.Euler(0, 0, particle.Angle);
        // Transform.Matrix already carries the world scale that the size includes, so Emitter
        // divides it out once.
        return Style.Facing switch
        {
            ParticleFacing.Camera => Matrix4x4.CreateFromQuaternion(viewer.Rotation * roll),
            ParticleFacing.Tumble => Matrix4x4.CreateFromQuaternion(Quaternion.Euler(TumbleRates * particle.Angle)),
            ParticleFacing.Emitter =>
                Matrix4x4.CreateFromQuaternion(roll) * Matrix4x4.CreateScale(1 / WorldSize) * Transform.Matrix,
            _ => AlongFlight(Vector3.TransformNormal(particle.Velocity, toWorld).Normalized, position - viewer.Position),
        };
    }

    /// <summary>
    /// Taking away sight's part along the unit-length flight leaves a forward square to it: flight
    /// (0, 1, 0) and sight (0, 3, 4) give (0, 0, 4).
    /// </summary>
    static Matrix4x4 AlongFlight(Vector3 flight, Vector3 sight) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Facing(sight - flight * Vector3.Dot(sight, flight), flight));
}
