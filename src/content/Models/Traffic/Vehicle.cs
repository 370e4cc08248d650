namespace Kickstand.Content;

/// <summary>A kind of traffic in one colour. It is a single mesh until it is hit, and only then falls into parts.</summary>
sealed class Vehicle
{
    /// <summary>Light, so that a shielded rider bursts through instead of stopping dead.</summary>
    const float Mass = 50;

    /// <summary>Keeps its look-ahead clear of the road, and of whatever is painted on it.</summary>
    const float Clearance = 0.15f;

    const float WheelRadius = 0.4f;

    readonly Vector3 mSize;
    readonly Model mWhole;
    readonly Model[] mParts;

    /// <param name="size">Of its collider.</param>
    /// <param name="axle">How far each axle is from the middle.</param>
    /// <param name="parts">What it breaks into, besides the wheels.</param>
    public Vehicle(Vector3 size, float axle, params Action<Pen>[] parts)
    {
        Action<Pen> WheelAt(int side, float z) => pen =>
            DrawWheel(pen.Scaled(side, 1, 1).At(size.X / 2 - 0.12f, WheelRadius, z).Sideways());

        Action<Pen>[] all = [.. parts, WheelAt(1, axle), WheelAt(-1, axle), WheelAt(1, -axle), WheelAt(-1, -axle)];
        mSize = size;
        mWhole = new(pen => Array.ForEach(all, draw => draw(pen)));
        mParts = [.. all.Select(draw => new Model(draw))];
    }

    public void Build(Transform root, float speed)
    {
        var shell = root.AddChild("shell").ShowPart(mWhole).Object;
        root.AddChild("hub", new(0, WheelRadius, 0)).Object.Add(new Wheel { Radius = WheelRadius });
        root.Object.Add(new BoxCollider(mSize with { Y = mSize.Y - Clearance }, new(0, (mSize.Y + Clearance) / 2, 0)));
        root.Object.Add(new Body { Mass = Mass, IsKinematic = true });
        root.Object.Add(new GroundShadow(mSize.X + 0.4f, mSize.Z + 0.4f));

        // Before the element, so that the parts are there when it hears of the same collision and scatters them.
        root.Object.Add(new Fracture(shell, mParts));
        root.Object.Add(new MapElementVehicle { MaxVelocity = speed });
    }

    static void DrawWheel(Pen pen)
    {
        pen.Paint(Palette.Rubber).Cylinder(WheelRadius, 0.34f);
        pen.Paint(Palette.Chrome).Glossy().At(0, 0.17f, 0).Cone(0.22f, 0.07f, 6);
    }

    sealed class Fracture(SceneObject shell, Model[] parts) : Component, ICollisionListener
    {
        public void OnCollisionEnter(Collision collision)
        {
            if (collision.Object.Layer != GameWorldUtils.Layer_Motor || !Require<MapElement>().isRunning) return;

            Enabled = false;
            shell.DestroyNow();
            foreach (var part in parts) Transform.AddChild("part").ShowPart(part);
        }
    }
}
