using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Something on the road that a rider wants to meet (a positive worth) or to miss, and the way it is moving.</summary>
readonly record struct Landmark(Bounds Bounds, Vector3 Velocity, float Worth)
{
    const float Deadly = -100, WalkingSpeed = 1.2f;

    /// <summary>What a player would make of a collider, if anything.</summary>
    public static Landmark? Of(Collider collider)
    {
        var worth = collider.Object.Layer switch
        {
            GameWorldUtils.Layer_Vehicle or GameWorldUtils.Layer_Walker => Deadly,
            GameWorldUtils.Layer_Grenade => -20,
            GameWorldUtils.Layer_SlowZone => -3,
            GameWorldUtils.Layer_Gem => 1,
            GameWorldUtils.Layer_AccelerationRibbon => collider.GetInParents<MapElementJumpingPlatform>() == null ? 3 : 6,
            GameWorldUtils.Layer_Rocket => 6,
            _ => 0,
        };
        var velocity = collider.Get<MapElementWalker>() is { isWalking: true } walker
            ? walker.Transform.Forward * WalkingSpeed
            : collider.Body?.Velocity ?? default;
        return worth == 0 ? null : new(collider.Bounds, velocity, worth);
    }
}
