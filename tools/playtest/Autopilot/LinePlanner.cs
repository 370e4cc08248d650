using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Picks the place across the road to head for, by imagining the next moments of riding towards each.</summary>
sealed class LinePlanner
{
    const float Reach = 4.2f, Spacing = 0.3f, ForesightSeconds = 1.8f;
    const float HalfBike = 0.9f, DangerMargin = 0.75f, PrizeMargin = -0.1f;
    const float BesideRival = 1.05f, RivalWorth = 3.5f, RivalRange = 16;
    const float Restlessness = 0.12f;

    readonly Collider[] mSeen = new Collider[512];
    readonly List<Landmark> mLandmarks = [];

    public float Choose(MotorcycleHost host)
    {
        Survey(host);
        var rival = NextRival(host);
        return Enumerable.Range(0, (int)(2 * Reach / Spacing) + 1).Select(n => n * Spacing - Reach)
            .MaxBy(x => mLandmarks.Sum(mark => Meeting(host, x, mark)) + Fighting(host, x, rival) - Restlessness * Math.Abs(x - host.targetX));
    }

    void Survey(MotorcycleHost host)
    {
        var radius = Speed(host) * ForesightSeconds / 2 + Reach;
        var count = Physics.OverlapSphere(host.Transform.Position + Vector3.Forward * (radius - Reach), radius, mSeen);
        mLandmarks.Clear();
        mLandmarks.AddRange(mSeen.Take(count).Select(Landmark.Of).OfType<Landmark>());
    }

    static float Speed(MotorcycleHost host) => Math.Max(host.mainRigidbody.Velocity.Z, 16);

    /// <summary>The landmark's worth if heading for x meets it, and the more the sooner.</summary>
    static float Meeting(MotorcycleHost host, float x, Landmark mark)
    {
        var (position, closing) = (host.Transform.Position, Math.Max(1, Speed(host) - mark.Velocity.Z));
        var arrival = Math.Max(0, (mark.Bounds.Min.Z - HalfBike - position.Z) / closing);
        var departure = (mark.Bounds.Max.Z + HalfBike - position.Z) / closing;
        if (departure < 0 || arrival > ForesightSeconds) return 0;

        float OffsetAt(float time) =>
            float.Lerp(x, position.X, MathF.Exp(-time * Speed(host) * host.mcf_horizontal_sensitivity)) - mark.Bounds.Center.X - mark.Velocity.X * time;

        var (entering, leaving) = (OffsetAt(arrival), OffsetAt(departure));
        var nearest = entering * leaving < 0 ? 0 : Math.Min(Math.Abs(entering), Math.Abs(leaving));
        var depth = mark.Bounds.Size.X / 2 + (mark.Worth < 0 ? DangerMargin : PrizeMargin) - nearest;
        return depth < 0 ? 0 : mark.Worth * (1 + Math.Min(depth, 1)) / (1 + 2 * arrival);
    }

    static Motorcycle? NextRival(MotorcycleHost host) => host.gameWorldMap.Players
        .Where(rider => rider != host && rider.Transform.Position.Z - host.Transform.Position.Z is > -1.5f and < RivalRange)
        .MinBy(rider => Vector3.Distance(rider.Transform.Position, host.Transform.Position));

    /// <summary>A gun wants its target ahead, anything else beside.</summary>
    static float Fighting(MotorcycleHost host, float x, Motorcycle? rival)
    {
        if (rival == null) return 0;

        var wanted = host.player.weapon.type == Config.WeaponType.gun ? 0.8f : BesideRival;
        return RivalWorth / (1 + Math.Abs(Math.Abs(x - rival.Transform.Position.X) - wanted));
    }
}
