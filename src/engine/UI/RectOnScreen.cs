namespace Kickstand.Engine;

/// <summary>Converts between a rectangle under a canvas and screen pixels.</summary>
public static class RectOnScreen
{
    extension(Rect rect)
    {
        /// <summary>The pixels between two opposite corners: all of it, unless it is turned.</summary>
        public Area ScreenArea
        {
            get
            {
                var area = rect.Area;
                var (one, other) = (rect.PointToWorld(new(area.Min, 0)).XY, rect.PointToWorld(new(area.Max, 0)).XY);
                return new(Vector2.Min(one, other), Vector2.Abs(other - one));
            }
        }

        /// <summary>The point of the rectangle's own plane at a pixel; not a number while it is scaled to nothing.</summary>
        public Vector2 ScreenToLocal(Vector2 pixel)
        {
            ref readonly var world = ref rect.Matrix;
            Matrix3x2.Invert(new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var inverse);
            return Vector2.Transform(pixel, inverse);
        }

        public bool Covers(Vector2 pixel) => rect.Area.Contains(rect.ScreenToLocal(pixel));
    }
}
