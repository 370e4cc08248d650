/*
 * Registers a template for each moving thing beside the road, built from the models of Fliers,
 * Machines and Beach. Register names them, and Add wraps each in a root that carries a
 * MapElementAnimated, with the scenery itself in a child. Travel makes a node that is carried
 * along waypoints, and whatever sways, spins or bounces on the way hangs below that node. So the
 * journey and the smaller movement add up instead of writing to the same transform.
 */
namespace Kickstand.Content;

/// <summary>
/// Scenery that moves. All of it is there from the start, so none appears in view; its journey begins as the player
/// nears.
/// </summary>
static class Movers
{
    public static void Register()
    {
        Add("gulls", node => Flock(node, Fliers.Gull));
        Add("sailboat", node => Travel(node, 14, new(-2, 0, 12), new(-1, 0, 26))
            .AddChild("hull").Show(Beach.Sailboat).Sway(new(0, 0, 8), 1.1f));
        Add("biplane", node => Travel(node, 9, new(3, 1, 50), new(16, 4, 110), new(90, 14, 170))
            .AddChild("plane").Show(Fliers.Biplane).Sway(new(0, 0, 14), 1.3f));

        Add("balloon", node =>
            Travel(node, 20, new(-4, 3, 6), new(-10, 8, 14)).AddChild("envelope").Show(Fliers.Balloon).Spin(Vector3.Up, 24));
        Add("tumbleweed", Tumbleweed);
        Add("windmill", node => node.Show(Machines.WindmillTower).AddChild("fan", Machines.FanHub)
            .Show(Machines.WindmillFan).Spin(Vector3.Forward, 2.5f));
        Add("train", node => Crossing(node, Machines.SteamTrain));

        Add("eagles", node => Flock(node, Fliers.Eagle));
        Add("cable_car", CableCar);

        // The blimp drifts mainly along +z but is turned by 65 degrees, so that the sign on its +x
        // flank looks back towards -z. Sway starts from the rotation it finds, so this heading
        // survives.
        Add("blimp", node => Travel(node, 20, new(3, 0.5f, 20), new(8, 2, 44))
            .AddChild("hull", default, new(0, 65, 0)).Show(Fliers.Blimp).Sway(new(3, 0, 0), 2));
        Add("metro", node => Crossing(node, Machines.Metro));
        Add("searchlight", node =>
            node.Show(Machines.Searchlight).AddChild("beam", Vector3.Up).Show(Machines.LightBeam).Sway(new(0, 0, 50), 1.6f));
    }

    public static void Add(string name, Action<Transform> build) => Templates.Add($"Entities/MapElement/Animated/{name}", root =>
    {
        root.Object.Add(new MapElementAnimated { launchMode = MapElementAnimated.LaunchMode.immediate, initialVisible = true });
        build(root.AddChild("root"));
    });

    /// <summary>
    /// Waypoints are offsets from where the node stands, not places in the world. The result is the
    /// moving node, to which callers add what it carries.
    /// </summary>
    static Transform Travel(Transform node, float seconds, params Vector3[] waypoints)
    {
        var traveller = node.AddChild("path");
        traveller.Object.Add(new PathAnimation(seconds, waypoints));
        return traveller;
    }

    static void Flock(Transform node, Fliers.Bird bird)
    {
        var flock = Travel(node, 10, new(2, 0.5f, 30), new(-3, 2, 60), new(-40, 12, 100));
        foreach (var (index, place) in ((Vector3[])[new(0, 0, 2), new(-2.2f, 0.9f, 0), new(2.4f, -0.5f, -1)]).Index())
        {
            var body = flock.AddChild("bird", place).Show(bird.Body);
            // One wing model serves both sides, as a half turn takes +x to -x. Each sways in its
            // own turned frame, so the same angles lift both tips together. The index makes each
            // bird beat a little slower than the last, at 0.26, 0.29 and 0.32 seconds a stroke, so
            // they fall out of step.
            foreach (var heading in (float[])[0, 180])
                body.AddChild("wing", default, new(0, heading, 0)).Show(bird.Wing).Sway(new(0, 0, 55), 0.26f + index * 0.03f);
        }
    }

    static void Tumbleweed(Transform node)
    {
        // The middle is 0.8 up because the widest ring has a radius of 0.75 and is 0.05 thick, so
        // the weed just touches the ground at the foot of each bounce.
        var weed = Travel(node, 6, new(0.6f, 0, 14), new(0, 0, 28), new(1.5f, 0, 42))
            .AddChild("weed", new(0, 0.8f, 0)).Show(Machines.Tumbleweed);
        weed.Spin(Vector3.Right, 0.9f);
        weed.TweenLocalY(1.7f, 0.35f).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    /// <summary>A train on the deck of the bridge that it is placed under, from left to right.</summary>
    static void Crossing(Transform node, Model train) =>
        Travel(node.AddChild("deck", new(-6, Landscape.CrossingHeight, 0)), 4, new Vector3(26, 0, 0)).Show(train);

    static void CableCar(Transform node)
    {
        // Both ends come from CableAt, so the car stays on the sloping cable: it starts at (-5,
        // 13.6) and moves by (12, -1.44).
        var line = node.Show(Machines.Cableway).AddChild("line", Machines.CableAt(-5));
        Travel(line, 5, Machines.CableAt(7) - Machines.CableAt(-5)).AddChild("car")
            .Show(Machines.Gondola).Sway(new(0, 0, 8), 1.2f);
    }

    /// <summary>
    /// A whole turn ends where it began, so the loop shows no jump, and the linear pace keeps it
    /// from slowing once a turn.
    /// </summary>
    static void Spin(this Transform node, Vector3 axis, float seconds) =>
        node.TweenLocalEuler(axis * 360, seconds).Relative().Linear().Loops(Tween.Forever);

    static void Sway(this Transform node, Vector3 angles, float seconds)
    {
        // Starting half the swing back centres it on the node's own rotation: 55 degrees runs from
        // -27.5 to 27.5 and back.
        node.LocalEuler -= angles / 2;
        node.TweenLocalEuler(angles, seconds).Relative().Ease(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo);
    }
}
