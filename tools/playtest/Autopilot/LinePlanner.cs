using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Picks the place across the road to head for, by imagining the next moments of riding towards each.</summary>
sealed class LinePlanner
{
    const float Reach = 4.2f, Spacing = 0.3f, ForesightSeconds = 1.6f, LeastSpeed = 16;
    const float HalfBike = 0.9f, DangerMargin = 1, PrizeMargin = -0.1f;
    const float BesideRival = 1.3f, BehindRival = 0.8f, RivalWorth = 3.5f, RivalRange = 40, HalfInterest = 10;
    const float Restlessness = 0.12f;

    static readonly float[] Lines = [.. Enumerable.Range(0, (int)(2 * Reach / Spacing) + 1).Select(n => n * Spacing - Reach)];

    readonly Collider[] mSeen = new Collider[512];

    /// <param name="lag">Game seconds until the choice will take effect.</param>
    public float Choose(MotorcycleHost host, float lag)
    {
        var (landmarks, rival) = (Survey(host), NextRival(host));
        return Lines.MaxBy(x => landmarks.Sum(mark => Meeting(host, x, lag, mark))
            + Fighting(host, x, rival) - Restlessness * Math.Abs(x - host.targetX));
    }

    List<Landmark> Survey(MotorcycleHost host)
    {
        var radius = Speed(host) * ForesightSeconds / 2 + Reach;
        var count = Physics.OverlapSphere(host.Transform.Position + Vector3.Forward * (radius - Reach), radius, mSeen);
        return [.. mSeen.Take(count).Select(Landmark.Of).OfType<Landmark>()];
    }

    static float Speed(MotorcycleHost host) => Math.Max(host.mainRigidbody.Velocity.Z, LeastSpeed);

    /// <summary>Where across the road it will be after some time, keeping to its present target until the lag is over.</summary>
    static float PlaceAt(MotorcycleHost host, float x, float lag, float time)
    {
        float Approach(float from, float to, float seconds) =>
            float.Lerp(to, from, MathF.Exp(-seconds * Speed(host) * host.mcf_horizontal_sensitivity));

        return Approach(Approach(host.Transform.Position.X, host.targetX, Math.Min(time, lag)), x, Math.Max(0, time - lag));
    }

    /// <summary>The landmark's worth if heading for x meets it, and the more the sooner.</summary>
    static float Meeting(MotorcycleHost host, float x, float lag, Landmark mark)
    {
        var (z, closing) = (host.Transform.Position.Z, Math.Max(1, Speed(host) - mark.Velocity.Z));
        var arrival = Math.Max(0, (mark.Bounds.Min.Z - HalfBike - z) / closing);
        var departure = (mark.Bounds.Max.Z + HalfBike - z) / closing;
        if (departure < 0 || arrival > ForesightSeconds) return 0;

        float OffsetAt(float time) => PlaceAt(host, x, lag, time) - mark.Bounds.Center.X - mark.Velocity.X * time;

        var (entering, leaving) = (OffsetAt(arrival), OffsetAt(departure));
        var nearest = entering * leaving < 0 ? 0 : Math.Min(Math.Abs(entering), Math.Abs(leaving));
        var depth = mark.Bounds.Size.X / 2 + (mark.Worth < 0 ? DangerMargin : PrizeMargin) - nearest;

        // Shaving past a danger is much better than meeting it, but a prize is won at any depth.
        var share = mark.Worth < 0 ? depth * depth : 1 + Math.Min(depth, 1);
        return depth < 0 ? 0 : mark.Worth * share / (1 + 2 * arrival);
    }

    static Motorcycle? NextRival(MotorcycleHost host) => host.gameWorldMap.Players
        .Where(rider => rider != host && rider.Transform.Position.Z - host.Transform.Position.Z is > -2.5f and < RivalRange)
        .MinBy(rider => Vector3.Distance(rider.Transform.Position, host.Transform.Position));

    /// <summary>A gun wants its target ahead, anything else beside; and the nearer a rival, the more it draws.</summary>
    static float Fighting(MotorcycleHost host, float x, Motorcycle? rival)
    {
        if (rival == null) return 0;

        var wanted = host.player.weapon.type == Config.WeaponType.gun ? BehindRival : BesideRival;
        var interest = RivalWorth / (1 + Math.Abs(rival.Transform.Position.Z - host.Transform.Position.Z) / HalfInterest);
        return interest / (1 + Math.Abs(Math.Abs(x - rival.Transform.Position.X) - wanted));
    }
}
