namespace Kickstand.Engine;

public enum ParticleSpace { Local, World, Custom }

/// <summary>How a particle's mesh is turned: to the camera, along its flight (its +y), with the emitter, or freely.</summary>
public enum ParticleFacing { Camera, Flight, Emitter, Tumble }

/// <summary>A number drawn anew for each particle.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}

/// <summary>Everything about an emitter that its copies share.</summary>
public sealed record EmitterStyle
{
    /// <summary>What each particle looks like at size 1.</summary>
    public Mesh? Shape { get; init; }

    public Material Material { get; init; } = Material.Translucent;
    public ParticleFacing Facing { get; init; }
    public ParticleSpace Space { get; init; }

    public bool PlaysAtOnce { get; init; } = true;
    public bool IsUnscaled { get; init; }
    public float Delay { get; init; }

    /// <summary>How many particles it starts with.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The middle of the ellipsoid in which particles are born.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>Half the size of that ellipsoid.</summary>
    public Vector3 Reach { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees between a flight and <see cref="Direction"/>: up to 180 is all round, exactly 90 a ring.</summary>
    public Interval Spread { get; init; } = (0, 180);

    public Interval Speed { get; init; }
    public Interval Lifetime { get; init; } = 1;
    public Interval Size { get; init; } = 1;
    public Interval Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>A steady pull, such as gravity or wind, in the simulation space.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How many times longer along its y than wide it is drawn.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Draws each particle this much nearer the camera, looking the same, so that the ground can't cut it.</summary>
    public float Prominence { get; init; }

    /// <summary>Nearer to the camera than this, it shrinks toward its emitter so as to look no bigger.</summary>
    public float ClosestLook { get; init; }

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors on size and colour, spread evenly over a particle's life and blended between.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    public Color[] ColorOverLife { get; init; } = [Color.White];

    public float SizeOf(in Particle particle)
    {
        var (from, to, blend) = KeysAt(SizeOverLife, particle.Progress);
        return particle.Size * float.Lerp(from, to, blend);
    }

    public Color ColorOf(in Particle particle)
    {
        var (from, to, blend) = KeysAt(ColorOverLife, particle.Progress);
        return particle.Color * Color.Lerp(from, to, blend);
    }

    static (T From, T To, float Blend) KeysAt<T>(T[] keys, float progress)
    {
        var place = Scalar.Clamp01(progress) * (keys.Length - 1);
        return (keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], place % 1);
    }
}
