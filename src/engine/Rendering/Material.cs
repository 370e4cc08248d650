namespace Kickstand.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a mesh is drawn. Its colour is the vertex colour times the texture times the tint.</summary>
public sealed record Material
{
    public static readonly Material Solid = new();

    /// <summary>The road and the land, which scenery shades through the shadow map.</summary>
    public static readonly Material Ground = new() { TakesShadowMap = true };

    public static readonly Material Translucent = new() { Blend = Blend.Alpha, IsLit = false };
    public static readonly Material Radiant = new() { Blend = Blend.Additive, IsLit = false, IsTwoSided = true };

    public Texture? Texture { get; init; }

    /// <summary>Added to every texture coordinate, to pick a cell of a sheet.</summary>
    public Vector2 TextureOffset { get; init; }

    /// <summary>The share of light that it gives back.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The tint as a factor on screen colours: a tenth of the light looks about a third as bright.</summary>
    public Color SeenTint => new(MathF.Sqrt(Tint.R), MathF.Sqrt(Tint.G), MathF.Sqrt(Tint.B), Tint.A);

    public Blend Blend { get; init; }
    public bool IsLit { get; init; } = true;
    public bool IsTwoSided { get; init; }
    public bool TakesShadowMap { get; init; }

    /// <summary>Among blended things a higher queue is drawn later, whatever their distances.</summary>
    public int Queue { get; init; } = 3000;
}
