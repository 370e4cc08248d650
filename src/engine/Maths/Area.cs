/*
 * Keeps a rectangle as corner and size, and derives the rest on demand.
 */
namespace Kickstand.Engine;

/// <summary>An axis-aligned rectangle, from its lower-left corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Area(float x, float y, float width, float height) : this(new(x, y), new(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Points on the edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}
