namespace Kickstand.Desktop;

/// <summary>
/// What a camera sees in one frame. Its projection is where the left-handed world becomes the card's clip space.
/// </summary>
readonly struct View
{
    /// <summary>The last share of the fog, in which things dissolve into the backdrop.</summary>
    public const float DissolveShare = 0.15f;

    /// <summary>The share of the clearance at which a thing has faded away, and the size of the largest that does.</summary>
    const float FadedShare = 0.72f, LargestFading = 4.5f;

    readonly Vector3 mForward;

    public View(Camera camera, float aspect)
    {
        (Camera, Eye, mForward) = (camera, camera.Transform.Position, camera.Transform.Forward);
        var halfHeight = camera.OrthographicSize ?? MathF.Tan(camera.FieldOfView / 2 * Scalar.ToRadians);
        HalfSize = new(halfHeight * aspect, halfHeight);
        var turn = Quaternion.Conjugate(camera.Transform.Rotation);
        var toLocal = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(turn);
        if (camera.Shade != null) toLocal = AlongSunlight(Atmosphere.Sky.SunDirection) * toLocal;
        var (size, near, far) = (2 * HalfSize, camera.Near, camera.Far);
        var projection = camera.OrthographicSize == null
            ? Matrix4x4.CreatePerspectiveLeftHanded(size.X * near, size.Y * near, near, far)
            : Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far);

        // Those give depths from 0 to 1, and the card wants them from -1.
        ToClip = toLocal * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

        // A plan of the world is neither bent nor fogged.
        (Curvature, Fog) = camera.OrthographicSize == null ? (WorldBend.Curvature, Atmosphere.FogRange) : (default, (1e6f, 2e6f));
    }

    public Camera Camera { get; }
    public Vector3 Eye { get; }

    /// <summary>Half of the picture, one unit in front of the eye.</summary>
    public Vector2 HalfSize { get; }

    public Matrix4x4 ToClip { get; }
    public Vector2 Curvature { get; }
    public (float Start, float End) Fog { get; }

    public float DissolveDepth => float.Lerp(Fog.End, Fog.Start, DissolveShare);

    /// <summary>Whether any of a box in the straight world can be in the picture, and the depths that it spans there.</summary>
    public bool Sees(Bounds bounds, out (float Near, float Far) depths)
    {
        depths = default;
        if (bounds.IsEmpty) return false;

        var bent = Bend(bounds);
        var (center, half) = (bent.Center, bent.Size / 2);
        var (depth, reach) = (Vector3.Dot(center - Eye, mForward), Vector3.Dot(half, Vector3.Abs(mForward)));
        depths = (depth - reach, depth + reach);
        if (depths.Far < Camera.Near || depths.Near > Math.Min(Camera.Far, Fog.End)) return false;

        var rows = Matrix4x4.Transpose(ToClip);
        return Reaches(rows.W + rows.X) && Reaches(rows.W - rows.X) && Reaches(rows.W + rows.Y) && Reaches(rows.W - rows.Y);

        bool Reaches(Vector4 side) => Vector4.Dot(side, new(center, 1)) + Vector3.Dot(half, Vector3.Abs(side.AsVector3())) >= 0;
    }

    /// <summary>How much is left to see of something that may have come too near.</summary>
    public float OpacityOf(MeshRenderer thing)
    {
        var distance = Vector3.Distance(Eye, thing.Bounds.Center);
        if (distance >= Camera.Clearance || thing.Mesh.Bounds.Size.Length() > LargestFading) return 1;

        return Scalar.InverseLerp(FadedShare, 1, distance / Camera.Clearance);
    }

    /// <summary>Moves each point to above its shadow.</summary>
    static Matrix4x4 AlongSunlight(Vector3 sun) => Matrix4x4.Identity with { M21 = -sun.X / sun.Y, M23 = -sun.Z / sun.Y };

    Bounds Bend(Bounds bounds)
    {
        var (near, far) = (ShiftAt(bounds.Min.Z), ShiftAt(bounds.Max.Z));
        return new(bounds.Min + Vector3.Min(near, far), bounds.Max + Vector3.Max(near, far));
    }

    Vector3 ShiftAt(float z)
    {
        var ahead = Math.Max(0, z - Eye.Z);
        return new(Curvature * ahead * ahead, 0);
    }
}
