/*
 * Registers a template for each shop bike and for 24 rival looks. Register passes a name and a
 * BikeLook to Add, whose callback builds the tree of nodes: chassis, axles with their wheels, and
 * jets. RunningGear is given the root and the chassis last, once those nodes exist. Node positions
 * come from the look, so a frame's axle and jet values reach the template without further changes
 * here.
 */
namespace Kickstand.Content;

/// <summary>
/// The templates of the shop's motorcycles, and of the rivals', which are the same frames in other paint.
/// </summary>
static class Motorcycles
{
    const string Folder = "Entities/Motorcycle/";
    const int RivalLooks = 24;

    static readonly BikeFrame[] RivalFrames =
        [TownBikes.Scooter, RoadBikes.Dirt, RoadBikes.Cafe, RoadBikes.Chopper, RoadBikes.Sport, TownBikes.Tourer];

    // Their number shares no factor with the frames', so no look comes twice.
    static readonly Livery[] RivalLiveries =
    [
        new(0xFF8FD0, 0xFFFFFF), new(0x7ED957, 0x30344A), new(0xFFD426, 0x30344A), new(0x14C4C0, 0xFFF2C2),
        new(0x9B51F5, 0x62F5E0), new(0xFF8A2B, 0xFFF2C2), new(0x454B69, 0xFFC800), new(0xF4F5FB, 0xB45CFF),
        new(0x3F68E0, 0xFFD426), new(0xA8324E, 0xF5E3C0), new(0xB8C3DC, 0x2F7BFF),
    ];

    public static (string Name, BikeLook Look)[] Shop { get; } =
    [
        ("scooter", new(TownBikes.Scooter, new(0x2CC6F0, 0xFFF6DC))),
        ("dirt", new(RoadBikes.Dirt, new(0xFF7A1A, 0xF4F5FB))),
        ("cafe", new(RoadBikes.Cafe, new(0x12965C, 0xFFD873))),
        ("chopper", new(RoadBikes.Chopper, new(0x8A3DF0, 0xFFB020))),
        ("sport", new(RoadBikes.Sport, new(0xF5333F, 0xF4F5FB))),
        ("police", new(TownBikes.Police, new(0xF4F5FB, 0x27408F))),
        ("rocket", new(FantasyBikes.Rocket, new(0xE9EEF9, 0xFF4D3D))),
        ("dragon", new(FantasyBikes.Dragon, new(0x35C759, 0xFFC800))),
    ];

    public static void Register()
    {
        foreach (var (name, look) in Shop) Add(name, look);
        // The two lists are walked side by side, each starting over at its own end. So motor_01
        // and motor_13 are both scooters, in the first and second livery, and each frame comes up
        // four times.
        for (var n = 0; n < RivalLooks; n++)
            Add($"motor_{n + 1:00}", new(RivalFrames[n % RivalFrames.Length], RivalLiveries[n % RivalLiveries.Length]));
    }

    /// <summary>
    /// The callback holds on to the look, so however often it runs, it shows the same three models.
    /// </summary>
    static void Add(string name, BikeLook look) => Templates.Add(Folder + name, root =>
    {
        static Transform Show(DetailedModel part, Transform node) => part.ShowOn(node, DetailByDistance.Overtaken);

        var chassis = Show(look.Chassis, root.AddChild("chassis"));
        // The axle node carries the position and the wheel node below it has none, because wheel
        // meshes are drawn around their axle.
        Show(look.FrontWheel, chassis.AddChild("frontaxle", look.FrontAxle).AddChild("frontwheel"));
        Show(look.RearWheel, chassis.AddChild("rearaxle", look.RearAxle).AddChild("rearwheel"));
        var jets = chassis.AddChild("accelerate");
        foreach (var jet in look.Frame.Jets) jets.AddChild("jet", jet);
        RunningGear.Build(root, chassis);
    });
}
