namespace Kickstand.Content;

/// <summary>The physics of a motorcycle. It is the same on all of them, so that only their tables set them apart.</summary>
static class RunningGear
{
    const float Mass = 200, FrontGrip = 10;

    public static void Build(Transform root, Transform chassis)
    {
        root.Object.Add(new Body { Mass = Mass, Drag = 0.1f });
        chassis.AddChild("frontwheelCollider", new(0, BikeParts.WheelRadius, BikeParts.AxleZ))
            .Object.Add(new Wheel { Grip = FrontGrip });
        chassis.AddChild("rearwheelCollider", new(0, BikeParts.WheelRadius, -BikeParts.AxleZ)).Object.Add(new Wheel());

        // It covers the rider too, whom blows must find, and stays clear of the road so that only the wheels touch.
        // It is longer than the bike, so that a blow still lands when overtaking on a boost.
        var body = chassis.AddChild("body").Object;
        body.Add(new BoxCollider(new(0.75f, 1.3f, 2.4f), new(0, 0.9f, 0)) { Surface = Surface.Slippery });

        // For the wreck, which is the chassis tumbling by itself.
        chassis.Object.Add(new BoxCollider(new(0.45f, 0.85f, 1.6f), new(0, 0.45f, 0)) { Enabled = false });
        chassis.Object.Add(new GroundShadow(0.8f, 1.9f));
    }
}
