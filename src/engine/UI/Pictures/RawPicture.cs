namespace Kickstand.Engine;

/// <summary>Stretches a texture over its rectangle, for pictures that keep changing. Its alpha must be premultiplied.</summary>
public sealed class RawPicture : Graphic
{
    static readonly Area Whole = new(0, 0, 1, 1);

    public Texture? Texture { get; set; }

    internal override void Draw(in Brush brush)
    {
        if (Texture != null) brush.Quad(new(Texture, Whole), Rect.Area, Whole, Color);
    }
}
