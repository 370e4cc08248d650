namespace Kickstand.Content;

/// <summary>
/// Where every motorcycle meets its rider, measured from the ground between the wheels. Grip and peg are the right ones.
/// </summary>
static class RidingPosition
{
    public static readonly Vector3 Seat = new(0, 0.62f, -0.22f);
    public static readonly Vector3 Grip = new(0.3f, 0.93f, 0.22f);
    public static readonly Vector3 Peg = new(0.24f, 0.25f, 0);
}
