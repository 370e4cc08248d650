namespace Kickstand.Content;

/// <summary>Everything that a level puts in the riders' way, good or bad.</summary>
static class RoadElements
{
    public const string Folder = "Entities/MapElement/";

    public static void Register()
    {
        Resources.Add("Physic Material/slippy", () => Surface.Slippery);
        Accelerators.Register();
        Obstacles.Register();
        SlowZones.Register();
        Treasures.Register();
        Traffic.Register();
        Walkers.Register();
        WarningSign.Register();
        RocketLauncher.Register();
        ArmouredCar.Register();
        Helicopter.Register();

        // Unseen and intangible: only the rivals' look-ahead finds it, and steers them round.
        Add("AirBlock/block", GameWorldUtils.Layer_Obstacle, root =>
        {
            root.Object.Add(new BoxCollider(Vector3.One, Vector3.Up / 2) { IsTrigger = true });
            root.Object.Add<MapElementAirBlock>();
        });
    }

    /// <summary>Registers an element, all of whose nodes are on one layer.</summary>
    public static void Add(string path, int layer, Action<Transform> build) => Templates.Add(Folder + path, root =>
    {
        root.Object.Layer = layer;
        build(root);
    });

    /// <summary>Paint on level ground, outlined by (x, z) points that run either way round.</summary>
    public static void Decal(this Pen pen, params Vector2[] outline)
    {
        var area = outline.Select((point, n) => Vector2.Cross(point, outline[(n + 1) % outline.Length])).Sum();
        pen.Face([.. (area < 0 ? outline : Enumerable.Reverse(outline)).Select(point => new Vector3(point.X, 0, point.Y))]);
    }

    /// <summary>A round decal.</summary>
    public static void Spot(this Pen pen, float radius, int sides = 8) =>
        pen.Decal(Outlines.Arc(Vector2.Zero, radius, 0, 360, sides)[..sides]);

    /// <summary>Turns the pen so that what stands along y, or lies on the ground, faces +x.</summary>
    public static Pen Sideways(this Pen pen) => pen.Turned(0, 0, -90);

    /// <summary>The same, to face +z.</summary>
    public static Pen Forwards(this Pen pen) => pen.Turned(90, 0, 0);

    /// <summary>The same, to face -z, with a decal's second coordinate running up.</summary>
    public static Pen Backwards(this Pen pen) => pen.Turned(-90, 0, 0);
}
