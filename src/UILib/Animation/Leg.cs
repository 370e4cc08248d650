namespace Kickstand.UILib;

/// <summary>A straight way between two positions or two scales. One without length is passed at once.</summary>
public readonly record struct Leg(Vector3 Origin, Vector3 Destination)
{
    public Vector3 Direction => (Destination - Origin).Normalized;

    public float LengthSquared => Vector3.DistanceSquared(Origin, Destination);

    public bool IsPassedBy(Vector3 point) => Vector3.DistanceSquared(Origin, point) >= LengthSquared;

    /// <summary>The point some distance further along, or the destination if that is nearer.</summary>
    public Vector3 Advance(Vector3 from, float distance, out bool hasArrived)
    {
        var next = from + Direction * distance;
        hasArrived = IsPassedBy(next);
        return hasArrived ? Destination : next;
    }

    /// <summary>The square of the share of the way that lies behind a point.</summary>
    public float SquaredShareAt(Vector3 point) => LengthSquared > 0 ? Vector3.DistanceSquared(Origin, point) / LengthSquared : 1;

    public Vector3 At(float share) => Vector3.Lerp(Origin, Destination, Scalar.Clamp01(share));
}
