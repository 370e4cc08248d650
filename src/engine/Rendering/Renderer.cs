namespace Kickstand.Engine;

/// <summary>Something that cameras see while it is enabled.</summary>
public abstract class Renderer : Component
{
    public static Roster<Renderer> Visible { get; } = new();

    public Material Material { get; set; } = Material.Solid;

    /// <summary>The space that it takes in the straight, unbent world.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable() => Visible.Add(this);

    protected override void OnDisable() => Visible.Remove(this);
}
