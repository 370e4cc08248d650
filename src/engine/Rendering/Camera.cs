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
            foreach (var camera in Active)
                if (camera.Target == null) return camera;
            return null;
        }
    }

    /// <summary>Draws a camera's picture at a width and a height. Only a host with a window has one.</summary>
    public static Func<Camera, int, int, Texture>? Photographer { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 130;

    /// <summary>Small things that come nearer than this fade away, so that they don't hide what it is looking at.</summary>
    public float Clearance { get; set; }

    public int CullingMask { get; set; } = Layers.AllMask;

    /// <summary>A flat colour in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Half the height of a picture without perspective, bend or fog.</summary>
    public float? OrthographicSize { get; set; }

    /// <summary>Makes it draw shadows: each thing in this one colour, where the sun throws it on level ground.</summary>
    public Color? Shade { get; set; }

    /// <summary>What it draws into in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public bool Shows(SceneObject node) => (CullingMask & 1 << node.Layer) != 0;

    /// <summary>Draws its picture once, into a new texture. Without a window, that shows only the background.</summary>
    public Texture Snapshot(int width, int height) =>
        Photographer?.Invoke(this, width, height) ?? Texture.Paint(width, height, _ => Background ?? Atmosphere.FogColor);

    /// <summary>Where a point is drawn, bend included: screen pixels in x and y, and its depth in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Transform.DirectionToLocal(WorldBend.Apply(point, Transform.Position.Z) - Transform.Position);
        return new(Screen.Size / 2 + seen.XY * FocalPixels / (seen.Z == 0 ? Near : seen.Z), seen.Z);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    float FocalPixels => Screen.Height / 2 / MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);
}
