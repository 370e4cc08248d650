namespace Kickstand.Engine;

/// <summary>How a collider slides and rebounds. Of two that meet, the lesser friction and the greater bounce hold.</summary>
public sealed record Surface(float Friction, float Bounce = 0)
{
    public static readonly Surface Default = new(0.6f);
    public static readonly Surface Slippery = new(0);
}
