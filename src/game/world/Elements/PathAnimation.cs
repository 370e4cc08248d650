namespace Kickstand.Game;

/// <summary>
/// Carries its node along a smooth curve from where it stands through the waypoints, which are in its parent's space.
/// </summary>
public sealed class PathAnimation(float duration, params Vector3[] waypoints) : Component
{
    public void Play() => new Tween(Transform, duration, _ =>
    {
        Vector3[] points = [Transform.LocalPosition, .. waypoints];
        return progress => Transform.LocalPosition = PointAt(points, progress);
    }).Linear();

    // A Catmull-Rom spline that spends the same time on each leg.
    static Vector3 PointAt(Vector3[] points, float progress)
    {
        var last = points.Length - 1;
        var along = Scalar.Clamp01(progress) * last;
        var leg = Math.Min((int)along, last - 1);
        var t = along - leg;
        var (from, to) = (points[leg], points[leg + 1]);
        var before = leg > 0 ? points[leg - 1] : 2 * from - to;
        var after = leg + 2 <= last ? points[leg + 2] : 2 * to - from;
        var (bend, twist) = (2 * before - 5 * from + 4 * to - after, 3 * (from - to) + after - before);
        return from + t / 2 * (to - before + t * (bend + t * twist));
    }
}
