namespace Kickstand.Game;

/// <summary>Breaks a vehicle or a boss into charred pieces.</summary>
static class Wreck
{
    const float PieceMass = 16, PieceDrag = 0.3f;
    const float Spread = 3.5f, MinLift = 4, MaxLift = 8, Tumble = 5;

    /// <summary>Pieces bigger than this across go on burning.</summary>
    const float SmoulderingSize = 2.5f;

    /// <summary>Long enough to be left far behind.</summary>
    const float Lifetime = 10;

    static readonly Color Charred = new(0.1f, 0.1f, 0.1f);

    /// <summary>Every solid mesh becomes a body of its own under the new parent, thrown up and away from the middle.</summary>
    public static void Burst(Transform whole, Transform? newParent, Vector3 velocity)
    {
        var middle = whole.Position;
        foreach (var piece in whole.GetAllInChildren<MeshRenderer>())
        {
            piece.Enabled = piece.Material.Blend == Blend.Opaque;
            if (!piece.Enabled) continue;

            var outward = ((piece.Bounds.Center - middle) with { Y = 0 } + Dice.InsideSphere()).Normalized;
            Throw(piece, newParent, velocity + outward * Spread + Vector3.Up * Dice.Range(MinLift, MaxLift));
        }
    }

    static void Throw(MeshRenderer piece, Transform? newParent, Vector3 velocity)
    {
        piece.Material = piece.Material with { Tint = Charred };
        piece.KillTweens();
        piece.Transform.KillTweens();
        piece.Transform.SetParent(newParent);
        piece.Object.Layer = GameWorldUtils.Layer_Debris;
        var body = piece.Object.Add(new Body { Mass = PieceMass, Drag = PieceDrag });
        piece.Get<Collider>()?.Enabled = true;
        (body.Velocity, body.AngularVelocity) = (velocity, Dice.InsideSphere() * Tumble);
        var size = piece.Mesh.Bounds.Size;
        if (piece.Get<GroundShadow>() == null) piece.Object.Add(new GroundShadow(size.X, size.Z));
        if (size.Length() > SmoulderingSize)
            GameManager.PlayITOEffect("smoulder", piece.Transform)?.LocalPosition = piece.Mesh.Bounds.Center;
        piece.Object.Destroy(Lifetime);
    }
}
