namespace Kickstand.Game;

public static partial class GameWorldUtils
{
    /// <summary>
    /// Wrecks, ragdolls and flying hats. They pass through riders, so that no kill trips up the one who made it.
    /// </summary>
    public const int Layer_Debris = Layers.Default;

    /// <summary>Each layer with everything that it touches. The relation goes both ways, so a pair is named once.</summary>
    static readonly (int Layer, int[] Touches)[] Contacts =
    [
        (Layer_Wheel, [Layer_Road, Layer_AccelerationRibbon, Layer_SlowZone]),
        (Layer_Motor, [Layer_Motor, Layer_Boundary, Layer_Vehicle, Layer_Walker, Layer_Obstacle]),
        (Layer_Motor, [Layer_Gem, Layer_Rocket, Layer_Grenade]),
        (Layer_Vehicle, [Layer_Vehicle, Layer_Road, Layer_Boundary, Layer_Walker, Layer_Obstacle]),
        (Layer_Obstacle, [Layer_Obstacle, Layer_Road, Layer_Boundary, Layer_AccelerationRibbon]),
        (Layer_Grenade, [Layer_Road, Layer_Boundary]),
        (Layer_Debris, [Layer_Debris, Layer_Road, Layer_Boundary, Layer_AccelerationRibbon, Layer_Vehicle, Layer_Obstacle]),
    ];

    static void DeclareContacts()
    {
        int[] layers = [Layer_Debris, .. Enumerable.Range(Layer_Wheel, Layer_Boundary - Layer_Wheel + 1)];
        var strangers = from a in layers from b in layers where !Names(a, b) && !Names(b, a) select (a, b);
        foreach (var (a, b) in strangers) Physics.IgnoreCollisions(a, b);

        static bool Names(int layer, int other) => Contacts.Any(row => row.Layer == layer && row.Touches.Contains(other));
    }
}
