namespace Kickstand.Engine;

/// <summary>
/// A soft blot on the ground under its object, which turns with it and fades as it rises. All of them are one draw.
/// </summary>
public sealed class GroundShadow(float width, float length) : Component
{
    const float FadeHeight = 7, SpreadPerHeight = 0.08f;

    public static Roster<GroundShadow> All { get; } = new();

    /// <summary>The opacity of its middle while the object is on the ground.</summary>
    public float Strength { get; init; } = 0.5f;

    public float Opacity => Strength * Scalar.InverseLerp(FadeHeight, 0, Transform.Position.Y);

    /// <summary>Its middle and its half-axes, on y = 0. The sizes given are those of the object, at a scale of 1.</summary>
    public (Vector3 Center, Vector3 Side, Vector3 Ahead) Footprint
    {
        get
        {
            var position = Transform.Position;
            var heading = (Transform.Forward with { Y = 0 }).Normalized;
            if (heading == Vector3.Zero) heading = Vector3.Forward;
            heading *= MathF.Abs(Transform.WorldScale.Z) * (1 + Math.Max(0, position.Y) * SpreadPerHeight) / 2;
            return (position with { Y = 0 }, Vector3.Cross(Vector3.Up, heading) * width, heading * length);
        }
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
