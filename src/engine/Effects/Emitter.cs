using System.Runtime.InteropServices;

namespace Kickstand.Engine;

/// <summary>A particle system. Playing and stopping reach the emitters below it too.</summary>
public sealed partial class Emitter : DynamicRenderer
{
    // Apart from the game's dice, so that changing an effect never changes a race.
    static readonly Random sRandom = new(1);
    static readonly Roster<Emitter> sEnabled = new();

    readonly List<Particle> mParticles = [];
    Vector3 mLastOrigin;
    float mTime, mOwed;
    bool mHasBurst;

    public Emitter(EmitterStyle style) => (Style, Material, Space) = (style, style.Material, style.Space);

    public EmitterStyle Style { get; }
    public ParticleSpace Space { get; set; }
    public Transform? CustomSpace { get; set; }

    /// <summary>When set, particles are born on this mesh instead of around the emitter.</summary>
    public MeshRenderer? Surface { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True until it has stopped emitting and its last particle is gone.</summary>
    public bool IsPlaying => IsEmitting || mParticles.Count > 0;

    /// <summary>The live particles, to read or to steer.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(mParticles);

    /// <summary>Takes the simulation space to the world.</summary>
    public Matrix4x4 SpaceToWorld => Frame?.Matrix ?? Matrix4x4.Identity;

    /// <summary>The node that the particles travel with; null for the world.</summary>
    Transform? Frame => Space switch
    {
        ParticleSpace.Local => Transform,
        ParticleSpace.Custom when CustomSpace.IsAlive() => CustomSpace,
        _ => null,
    };

    public void Play() => ForTree(Transform, static emitter => emitter.Begin());

    /// <summary>Stops emitting; the particles in the air live on.</summary>
    public void Stop() => ForTree(Transform, static emitter => emitter.IsEmitting = false);

    protected override void OnEnable()
    {
        base.OnEnable();
        sEnabled.Add(this);
        if (Style.PlaysAtOnce) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        sEnabled.Remove(this);
        mParticles.Clear();
        IsEmitting = false;
    }

    internal static void AdvanceAll()
    {
        foreach (var emitter in sEnabled)
            if (emitter.IsPlaying && emitter.IsRunning) emitter.Advance(emitter.Style.IsUnscaled ? Clock.RealDelta : Clock.Delta);
    }

    static void ForTree(Transform node, Action<Emitter> action)
    {
        foreach (var component in node.Object.Components)
            if (component is Emitter emitter) action(emitter);
        foreach (var child in node.Children) ForTree(child, action);
    }

    void Begin()
    {
        if (!IsEmitting) (IsEmitting, mTime, mOwed, mHasBurst) = (true, -Style.Delay, 0, false);
    }

    void Advance(float delta)
    {
        var (particles, alive) = (mParticles.Count, 0);
        var kept = MathF.Exp(-Style.Drag * delta);
        for (var n = 0; n < particles; n++)
        {
            var particle = mParticles[n];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Style.Acceleration * delta) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < particle.Lifetime) mParticles[alive++] = particle;
        }
        mParticles.RemoveRange(alive, particles - alive);

        mTime += delta;
        if (IsEmitting && mTime >= 0) Emit(delta);
    }

    void Emit(float delta)
    {
        var origin = Frame?.PointToLocal(Transform.Position) ?? Transform.Position;
        if (!mHasBurst)
        {
            (mHasBurst, mLastOrigin) = (true, origin);
            for (var n = 0; n < Style.Burst; n++) Spawn(Vector3.Zero);
        }

        // A moving emitter lays its particles along the way it came, not in one clump a frame.
        for (mOwed += Style.Rate * delta; mOwed >= 1; mOwed--) Spawn((mLastOrigin - origin) * sRandom.NextSingle());
        mLastOrigin = origin;
        IsEmitting = Style.Rate > 0 && mTime < Style.Duration;
    }

    void Spawn(Vector3 lag)
    {
        var (position, velocity) = (BirthPlace(), Heading() * Style.Speed.Draw(sRandom));
        if (Space != ParticleSpace.Local)
        {
            (position, velocity) = (Transform.PointToWorld(position), Vector3.TransformNormal(velocity, Transform.Matrix));
            if (Frame is { } frame) (position, velocity) = (frame.PointToLocal(position), frame.DirectionToLocal(velocity));
        }

        mParticles.Add(new()
        {
            Position = position + lag,
            Velocity = velocity,
            Color = Style.Colors[sRandom.Next(Style.Colors.Length)],
            Lifetime = Style.Lifetime.Draw(sRandom),
            Size = Style.Size.Draw(sRandom),
            Angle = Style.Angle.Draw(sRandom),
            Spin = Style.Spin.Draw(sRandom),
        });
    }

    Vector3 BirthPlace()
    {
        if (!Surface.IsAlive())
            return Style.Origin + Aside(Vector3.Up, (0, 180)) * MathF.Cbrt(sRandom.NextSingle()) * Style.Reach;

        var corners = Surface.Mesh.Vertices;
        return Transform.PointToLocal(Surface.Transform.PointToWorld(corners[sRandom.Next(corners.Length)].Position));
    }

    Vector3 Heading() => Aside(Style.Direction, Style.Spread);

    // Even over the sphere, which an even angle would not be.
    static Vector3 Aside(Vector3 direction, Interval degrees)
    {
        var along = new Interval(Scalar.Cos(degrees.Min), Scalar.Cos(degrees.Max)).Draw(sRandom);
        var across = MathF.Sqrt(Math.Max(0, 1 - along * along));
        var (sine, cosine) = MathF.SinCos(sRandom.NextSingle() * MathF.Tau);
        return Quaternion.Between(Vector3.Up, direction) * new Vector3(across * cosine, along, across * sine);
    }
}
