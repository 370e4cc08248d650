/*
 * Prepares the camera, floor and fog for a picture that the caller then takes. MakeRoomFor decides
 * whether the floor shows, and Chase or Frame then places the camera. Frame measures the subject
 * as it stands at that moment, so it must be called again once the subject has moved.
 */
using Kickstand.Content;

namespace Kickstand.Playtest;

/// <summary>A neutral floor and a camera, for looking at one template at a time.</summary>
sealed class Studio
{
    const float FieldOfView = 26, Margin = 1.06f, ChaseBend = -14;

    static readonly Model Floor = new(pen =>
    {
        for (var x = -6; x < 6; x++)
            for (var z = -4; z < 24; z++)
                pen.At(x * 5 + 2.5f, -0.03f, z * 5).Paint((x + z) % 2 == 0 ? 0x8B90A3 : 0x858A9D).Patch(5, 5, 5);
    });

    readonly Camera mCamera = new SceneObject("StudioCamera").Add<Camera>();
    readonly Transform mFloor = new SceneObject("StudioFloor").Transform.Show(Floor);

    /// <summary>
    /// Hides the CustomShadowMap layer from the camera; if the lookup gives a negative index, all
    /// layers are drawn.
    /// </summary>
    public Studio() =>
        mCamera.CullingMask = Layers.Find("CustomShadowMap") is >= 0 and var casters ? ~(1 << casters) : Layers.AllMask;

    public Rect Canvas { get; } = Engine.Canvas.Create("Canvas");

    /// <summary>Takes the floor away for scenery, which brings its own.</summary>
    public void MakeRoomFor(SceneObject subject) =>
        mFloor.Object.SetActive(!subject.GetAllInChildren<Renderer>().Exists(renderer => renderer.Material.TakesShadowMap));

    /// <summary>Looks from where the camera is in a run, for a rider at the origin.</summary>
    public void Chase()
    {
        ShaderGlobals.SetFloat(WorldBend.Y, ChaseBend);
        (mCamera.Transform.Position, mCamera.Transform.Euler) = (new(0, 4.2f, -7), new(15, 0, 0));
    }

    /// <summary>Fills the picture with a subject, seen along a pitch and a yaw.</summary>
    public void Frame(SceneObject subject, Vector2 angles, float zoom)
    {
        // The lone zero point keeps Max below from throwing when the subject yields no points.
        var points = subject.GetAllInChildren<Renderer>().SelectMany(PointsOf).DefaultIfEmpty(Vector3.Zero).ToList();
        var bounds = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        var turn = Quaternion.Euler(angles.X, angles.Y, 0);
        var slope = MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) / Margin * new Vector2(Screen.Width / Screen.Height, 1);
        // A point fits when its offset is at most slope times its depth, which is distance + Z.
        // Each point thus needs offset / slope - Z, and the largest need wins. In a square picture
        // slope is tan 13° / 1.06, about 0.218, so a point 1 unit aside at the centre's depth
        // needs about 4.6 units.
        var distance = points.Select(point => Quaternion.Conjugate(turn) * (point - bounds.Center))
            .Max(seen => Math.Max(Math.Abs(seen.X) / slope.X, Math.Abs(seen.Y) / slope.Y) - seen.Z);
        distance = Math.Max(0.5f, distance);

        (mCamera.FieldOfView, mCamera.Near, mCamera.Far) = (FieldOfView / zoom, distance / 10, distance * 12);
        (mCamera.Transform.Position, mCamera.Transform.Rotation) = (bounds.Center - turn * Vector3.Forward * distance, turn);
        // Lowers the floor for a subject reaching below zero, but doesn't raise it to one that
        // floats.
        mFloor.Position = new(0, Math.Min(0, bounds.Min.Y), 0);
        Atmosphere.FogRange = (distance * 3, distance * 10);
    }

    /// <summary>
    /// Skinned vertices go through their bone's current pose, so the fit follows the animation.
    /// </summary>
    static IEnumerable<Vector3> PointsOf(Renderer renderer) => renderer switch
    {
        SkinnedRenderer skin =>
            skin.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, skin.PoseOf(vertex.Bone))),
        MeshRenderer model => model.Mesh.Vertices.ToArray().Select(vertex => model.Transform.PointToWorld(vertex.Position)),
        _ => renderer.Bounds is { IsEmpty: false } bounds ? [bounds.Min, bounds.Max] : [],
    };
}
