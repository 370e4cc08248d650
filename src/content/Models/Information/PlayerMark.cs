namespace Kickstand.Content;

/// <summary>The ring on the road around the player's motorcycle, by which he is found in a pack at once, hat or no hat.</summary>
static class PlayerMark
{
    public const string Path = "Entities/Information/playerMark";

    const int Sides = 32;

    /// <summary>Half its width and half its length, at its brightest; it fades out to both sides of that line.</summary>
    const float HalfWidth = 0.85f, HalfLength = 1.45f, Band = 0.16f;

    static readonly Color Paint = Palette.Go;

    static readonly Lazy<Mesh> Ring = new(Build);

    public static void Register() => Templates.Add(Path, root =>
    {
        root.Object.Add(new MeshRenderer(Ring.Value) { Material = Material.Translucent with { IsTwoSided = true } });
        root.Object.Add<OnTheRoad>();
    });

    // Three rims, clear, bright and clear, make a band with soft edges.
    static Mesh Build()
    {
        float[] reach = [-Band, 0, Band];
        var vertices = new List<Vertex>();
        for (var side = 0; side < Sides; side++)
        {
            var (x, z) = (Scalar.Sin(360f * side / Sides), Scalar.Cos(360f * side / Sides));
            foreach (var (rim, offset) in reach.Index())
            {
                var color = Paint with { A = rim == 1 ? 1 : 0 };
                var point = new Vector3(x * (HalfWidth + offset), 0, z * (HalfLength + offset));
                vertices.Add(new() { Position = point, Normal = Vector3.Up, Color = color.Packed, Glow = 255 });
            }
        }

        var indices = new List<ushort>();
        for (var side = 0; side < Sides; side++)
        {
            var (here, next) = (side * reach.Length, (side + 1) % Sides * reach.Length);
            for (var rim = 0; rim < reach.Length - 1; rim++)
                indices.AddRange([.. new[] { here + rim, next + rim, next + rim + 1, here + rim, next + rim + 1, here + rim + 1 }
                    .Select(index => (ushort)index)]);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>Keeps the ring flat on the road under its motorcycle, shrinking as the motorcycle leaves the ground.</summary>
    sealed class OnTheRoad : Component
    {
        const float Lift = 0.05f, GoneHeight = 4;

        protected override void OnLateUpdate()
        {
            if (Transform.Parent is not { } motorcycle) return;

            var height = motorcycle.Position.Y;
            (Transform.Position, Transform.Rotation) = (motorcycle.Position with { Y = Lift }, Quaternion.Identity);
            Transform.LocalScale = new(Scalar.InverseLerp(GoneHeight, 0, height));
        }
    }
}
