namespace Kickstand.Content;

/// <summary>A part of a machine. Once the game wrecks the machine and gives the part a body, it turns solid and flies off.</summary>
sealed class Debris(Vector3 carriedVelocity = default) : Component
{
    const float MinLift = 5, MaxLift = 10, Spread = 4, Spin = 7;

    /// <summary>Makes a node show a model that can break off.</summary>
    public static Transform Show(Transform node, Model model, Vector3 carriedVelocity = default)
    {
        var bounds = model.Mesh.Bounds;
        node.Show(model).Object.Add(new BoxCollider(bounds.Size, bounds.Center) { Enabled = false });
        node.Object.Add(new Debris(carriedVelocity));
        return node;
    }

    protected override void OnFixedStep()
    {
        if (Get<Body>() is not { } body) return;

        var collider = Require<BoxCollider>();
        (collider.Enabled, Enabled) = (true, false);
        Get<Spinner>()?.Enabled = false;
        body.Velocity += carriedVelocity + new Vector3(Dice.Range(-Spread, Spread), Dice.Range(MinLift, MaxLift), Dice.Range(0, Spread));
        body.AngularVelocity = Dice.Direction() * Spin;
        if (Get<GroundShadow>() == null) Object.Add(new GroundShadow(collider.Size.X, collider.Size.Z) { Strength = 0.3f });
    }
}
