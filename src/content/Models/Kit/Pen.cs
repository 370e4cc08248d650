namespace Kickstand.Content;

/// <summary>
/// Draws shapes into a mesh. A pen never changes: placing or painting gives a new one, so a model reads as a list of
/// sentences, such as <c>pen.Paint(Red).At(0, 1, 0).Turned(90, 0, 0).Cylinder(0.3f, 0.1f)</c>.
/// </summary>
public readonly partial record struct Pen
{
    const float RootShade = 0.35f;

    readonly MeshBuilder mBuilder;

    internal Pen(MeshBuilder builder) => mBuilder = builder;

    internal Matrix4x4 Placement { get; private init; } = Matrix4x4.Identity;
    internal Color Color { get; private init; } = Color.White;
    internal Vertex Finish { get; private init; }

    /// <summary>Faces that meet at less than this angle are shaded as one curved surface.</summary>
    internal float CreaseAngle { get; private init; } = 50;

    internal Func<Vector3, Color, Color>? Shading { get; private init; }
    internal Func<Vector3, Vector2>? Mapping { get; private init; }

    /// <summary>False for a pen that was made <see cref="Coarse"/>: a model then leaves its trinkets out.</summary>
    public bool IsFine { get; private init; } = true;

    /// <summary>For the distant form of a model: round shapes get about half their sides, and bevels are dropped.</summary>
    public Pen Coarse() => this with { IsFine = false };

    public Pen At(float x, float y, float z) => At(new(x, y, z));

    public Pen At(Vector3 position) => Moved(Matrix4x4.CreateTranslation(position));

    public Pen Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Pen Turned(Quaternion rotation) => Moved(Matrix4x4.CreateFromQuaternion(rotation));

    public Pen Scaled(float scale) => Scaled(scale, scale, scale);

    public Pen Scaled(float x, float y, float z) => Moved(Matrix4x4.CreateScale(x, y, z));

    public Pen Paint(int rgb) => Paint(Color.Hex(rgb));

    public Pen Paint(Color color) => this with { Color = color };

    /// <summary>For lamps, neon and whatever else ignores light and shade.</summary>
    public Pen Glowing(float amount = 1) => this with { Finish = Finish with { Glow = (byte)(amount * 255) } };

    /// <summary>For paintwork, chrome and glass.</summary>
    public Pen Glossy(float amount = 1) => this with { Finish = Finish with { Gloss = (byte)(amount * 255) } };

    public Pen OnBone(int bone) => this with { Finish = Finish with { Bone = (byte)bone } };

    public Pen Faceted() => this with { CreaseAngle = 1 };

    public Pen Smooth(float creaseAngle = 80) => this with { CreaseAngle = creaseAngle };

    /// <summary>Recolours each vertex by its position in the finished mesh.</summary>
    public Pen Shaded(Func<Vector3, Color, Color>? shading) => this with { Shading = shading };

    /// <summary>Darkens what lies below a height, which seats a model on the ground.</summary>
    public Pen Rooted(float height) => Shaded((point, color) => color.Darker(RootShade * Scalar.InverseLerp(height, 0, point.Y)));

    /// <summary>Gives each vertex a texture coordinate from its position in the pen's own space.</summary>
    public Pen Mapped(Func<Vector3, Vector2> mapping) => this with { Mapping = mapping };

    /// <summary>Draws something twice: as given, and mirrored in x.</summary>
    public void Mirror(Action<Pen> draw)
    {
        draw(this);
        draw(Scaled(-1, 1, 1));
    }

    /// <summary>Draws something several times, turned evenly around y.</summary>
    public void Around(int count, Action<Pen> draw)
    {
        for (var n = 0; n < count; n++) draw(Turned(0, 360f * n / count, 0));
    }

    Pen Moved(Matrix4x4 local) => this with { Placement = local * Placement };
}
