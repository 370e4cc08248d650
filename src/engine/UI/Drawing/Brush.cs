namespace Kickstand.Engine;

/// <summary>Adds one node's shapes to the draw list, taking them from its own space to the screen.</summary>
/// <param name="Density">Screen pixels to a canvas unit, whatever the node's own scale is at the moment.</param>
readonly record struct Brush(Matrix4x4 Matrix, float Alpha, Area Clip, float Density)
{
    /// <summary>How many screen heights away the eye is, for nodes that turn out of the screen's plane.</summary>
    const float EyeDistance = 1.6f;

    /// <summary>Draws a part of a cell, given in fractions of it.</summary>
    public void Quad(AtlasCell cell, Area target, Area source, Color color)
    {
        var packed = Premultiplied(color);
        var uv = new Area(cell.Uv.Min + source.Min * cell.Uv.Size, source.Size * cell.Uv.Size);
        var (first, third) = (Corner(target, uv, Vector2.Zero, packed), Corner(target, uv, Vector2.One, packed));
        var (second, fourth) = (Corner(target, uv, Vector2.UnitX, packed), Corner(target, uv, Vector2.UnitY, packed));
        UIDrawList.Add(cell.Page, Clip, [first, second, third, first, third, fourth]);
    }

    /// <summary>Draws the triangle between three points, given in fractions of the cell and the target alike.</summary>
    public void Triangle(AtlasCell cell, Area target, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var (tint, uv) = (Premultiplied(color), cell.Uv);
        UIDrawList.Add(cell.Page, Clip, [Corner(target, uv, a, tint), Corner(target, uv, b, tint), Corner(target, uv, c, tint)]);
    }

    UIVertex Corner(Area target, Area uv, Vector2 fraction, uint color)
    {
        var point = Vector3.Transform(new(target.Min + target.Size * fraction, 0), Matrix);
        var (middle, eye) = (Screen.Size / 2, Screen.Height * EyeDistance);
        return new(middle + (point.XY - middle) * (eye / Math.Max(eye + point.Z, 1)), uv.Min + uv.Size * fraction, color);
    }

    uint Premultiplied(Color color) => Color.From((color with { A = 1 }).Vector * Scalar.Clamp01(color.A * Alpha)).Packed;
}
