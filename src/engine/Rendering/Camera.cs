namespace Kickstand.Engine;

/// <summary>A view of the world along its transform's +z.</summary>
public sealed class Camera : Component
{
    public static Roster<Camera> Active { get; } = new();

    /// <summary>The camera that shows the scene on screen.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Active) return camera;
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 130;
    public int CullingMask { get; set; } = Layers.AllMask;

    /// <summary>A flat colour in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Where a point is drawn, bend included: screen pixels in x and y, and its depth in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Transform.DirectionToLocal(WorldBend.Apply(point, Transform.Position.Z) - Transform.Position);
        return new(Screen.Size / 2 + seen.XY * FocalPixels / (seen.Z == 0 ? Near : seen.Z), seen.Z);
    }

    /// <summary>The world point that is drawn at a pixel, at the depth given in z.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var seen = new Vector3((screen.XY - Screen.Size / 2) * screen.Z / FocalPixels, screen.Z);
        var bent = Transform.Position + Transform.Rotation * seen;
        return bent - (WorldBend.Apply(bent, Transform.Position.Z) - bent);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    float FocalPixels => Screen.Height / 2 / MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);
}
