namespace Kickstand.Content;

/// <summary>A kind of motorcycle, ready to be painted.</summary>
/// <param name="Wheel">Draws a wheel of a width, with a rim colour.</param>
/// <param name="Jets">Where boost flames come out.</param>
sealed record BikeFrame(Action<Pen, Livery> Chassis, Action<Pen, float, int> Wheel, params Vector3[] Jets)
{
    /// <summary>Where the front wheel is seen. The one that is simulated stands alike on every bike.</summary>
    public float FrontAxleZ { get; init; } = BikeParts.AxleZ;

    public float FrontWidth { get; init; } = 0.14f;
    public float RearWidth { get; init; } = 0.19f;

    public static Vector3[] Pair(Vector3 right) => [right, right with { X = -right.X }];
}

/// <summary>The three meshes of a frame in a livery.</summary>
sealed class BikeLook(BikeFrame frame, Livery livery)
{
    const float Sheen = 0.15f;

    public BikeFrame Frame => frame;
    public DetailedModel Chassis { get; } = Draw(pen => frame.Chassis(pen.Rooted(0.5f), livery));
    public DetailedModel FrontWheel { get; } = Draw(pen => frame.Wheel(pen, frame.FrontWidth, livery.Accent));
    public DetailedModel RearWheel { get; } = Draw(pen => frame.Wheel(pen, frame.RearWidth, livery.Accent));
    public Vector3 FrontAxle => new(0, BikeParts.WheelRadius, frame.FrontAxleZ);
    public Vector3 RearAxle { get; } = new(0, BikeParts.WheelRadius, -BikeParts.AxleZ);

    static DetailedModel Draw(Action<Pen> draw) => new(pen => draw(pen.Glowing(Sheen)));
}
