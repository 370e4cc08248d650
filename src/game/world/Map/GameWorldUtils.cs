namespace Kickstand.Game;

/// <summary>The layers of the run world, measures of its road, and the shadows on it.</summary>
public static partial class GameWorldUtils
{
    public const int Layer_Wheel = 9;
    public const int Layer_Road = 10;
    public const int Layer_Motor = 11;
    public const int Layer_Gem = 12;

    /// <summary>Boost pads and ramps.</summary>
    public const int Layer_AccelerationRibbon = 13;

    public const int Layer_Walker = 14;
    public const int Layer_Vehicle = 15;
    public const int Layer_Rocket = 16;
    public const int Layer_Grenade = 17;
    public const int Layer_Obstacle = 18;
    public const int Layer_SlowZone = 19;

    /// <summary>The road's side walls.</summary>
    public const int Layer_Boundary = 20;

    /// <summary>A mesh that falls a hair short of a whole length still counts as that long.</summary>
    const float LengthTolerance = 0.1f;

    public static void DeclareLayers()
    {
        Layers.Name(Layer_Road, "Road");
        Layers.Name(Layer_Motor, "Motor");
        Layers.Name(Layer_AccelerationRibbon, "AccelerationRibbon");
        Layers.Name(Layer_Walker, "Walker");
        Layers.Name(Layer_Vehicle, "Vehicle");
        Layers.Name(Layer_Obstacle, "Obstacle");
        Layers.Name(Layer_Boundary, "Boundary");
        DeclareContacts();
    }

    public static Vector3 CalcMapSegmentSize(SceneObject go) =>
        go.GetAllInChildren<MeshRenderer>().Aggregate(Bounds.Empty, (bounds, mesh) => bounds.Including(mesh.Bounds)).Size;

    public static int CalcMapSegmentLength(SceneObject go) => (int)(CalcMapSegmentSize(go).Z + LengthTolerance);

    public static void SetShadowMap(Texture? tex, float width, float height, float offset) =>
        ShadowMap.Set(tex, width, height, offset);

    public static void SetDefaultShadowMap() => ShadowMap.SetDefault();
}
