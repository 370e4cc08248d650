namespace Kickstand.Engine;

/// <summary>The fading ribbon that a blade sweeps: from this node to its <see cref="Tip"/>.</summary>
public sealed class Trail : DynamicRenderer
{
    const int RungsPerFrame = 3;

    readonly List<(Vector3 Base, Vector3 Tip, float Time)> mRungs = [];

    public Trail() => Material = Material.Translucent with { IsTwoSided = true };

    /// <summary>The blade's far end, in this node's space.</summary>
    public Vector3 Tip { get; init; } = Vector3.Up;

    public Color Color { get; init; } = Color.White;
    public float Lifetime { get; init; } = 0.16f;
    public bool Emit { get; set; }

    /// <summary>Seconds after which <see cref="Emit"/> switches itself off; 0 for never.</summary>
    public float EmitTime { get; set; }

    /// <summary>The ribbon travels with this transform, so that it shows the swing and not the ride.</summary>
    public Transform? Root { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var rung in mRungs) bounds = bounds.Including(ToWorld(rung.Base)).Including(ToWorld(rung.Tip));
            return bounds;
        }
    }

    public override void Fill(Geometry geometry, Transform viewer)
    {
        for (var n = 0; n < mRungs.Count; n++)
        {
            var strength = 1 - (Clock.Time - mRungs[n].Time) / Lifetime;
            var (inner, outer) = (Color with { A = 0 }, Color with { A = Color.A * strength });
            geometry.AddRung(ToWorld(mRungs[n].Base), inner, ToWorld(mRungs[n].Tip), outer, isFirst: n == 0);
        }
    }

    protected override void OnLateUpdate()
    {
        while (mRungs.Count > 0 && Clock.Time - mRungs[0].Time >= Lifetime) mRungs.RemoveAt(0);
        if (!Emit || Clock.Delta == 0) return;

        SweepTo(ToRoot(Transform.Position), ToRoot(Transform.PointToWorld(Tip)));
        if (EmitTime <= 0) return;

        EmitTime = Math.Max(0, EmitTime - Clock.Delta);
        Emit = EmitTime > 0;
    }

    // A blow takes only a few frames, so rungs between them round off what would be a polygon.
    void SweepTo(Vector3 start, Vector3 tip)
    {
        if (mRungs is [.., var last])
            for (var n = 1; n < RungsPerFrame; n++)
            {
                var share = (float)n / RungsPerFrame;
                var between = Vector3.Lerp(last.Base, start, share);
                var blade = Vector3.Lerp(last.Tip - last.Base, tip - start, share).Normalized * Vector3.Distance(start, tip);
                mRungs.Add((between, between + blade, float.Lerp(last.Time, Clock.Time, share)));
            }
        mRungs.Add((start, tip, Clock.Time));
    }

    Vector3 ToRoot(Vector3 point) => Root?.PointToLocal(point) ?? point;

    Vector3 ToWorld(Vector3 point) => Root?.PointToWorld(point) ?? point;
}
