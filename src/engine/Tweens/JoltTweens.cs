/*
 * Punches or shakes a Transform's position, angles or scale and brings it back to rest. The public
 * methods only pick the property and a function that gives each swing's offset. Jolt turns these
 * into a row of absolute stops when the tween begins, then moves from stop to stop.
 */
namespace Kickstand.Engine;

/// <summary>Tweens that swing about a value, ever less, and end where they began. Vibrato is swings a second.</summary>
public static class JoltTweens
{
    const int MinSwings = 2;

    extension(Transform node)
    {
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10) =>
            Jolt(node, () => node.LocalPosition, value => node.LocalPosition = value, duration, vibrato, ToAndFro(punch));

        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = 10) =>
            Jolt(node, () => node.LocalEuler, value => node.LocalEuler = value, duration, vibrato, ToAndFro(punch));

        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10) =>
            Jolt(node, () => node.LocalScale, value => node.LocalScale = value, duration, vibrato, ToAndFro(punch));

        /// <param name="randomness">By how many degrees each swing may stray from going straight back.</param>
        public Tween ShakePosition(float duration, Vector3 strength, int vibrato = 10, float randomness = 90)
        {
            var heading = Dice.Range(0f, 360f);
            return Jolt(node, () => node.LocalPosition, value => node.LocalPosition = value, duration, vibrato, _ =>
            {
                // The heading carries over from swing to swing: it turns by exactly 180 degrees at
                // randomness 0, and by 90 to 270 at 90.
                heading += 180 + Dice.Range(-randomness, randomness);
                return Quaternion.Euler(0, Dice.Range(-randomness, randomness), heading) * Vector3.Right * strength;
            });
        }
    }

    static Func<int, Vector3> ToAndFro(Vector3 punch) => swing => swing % 2 == 0 ? punch : -punch;

    /// <summary>
    /// Each swing is eased by itself, so the tween as a whole is linear; its default ease would
    /// make the early swings shorter.
    /// </summary>
    static Tween Jolt(
        Transform node, Func<Vector3> get, Action<Vector3> set, float duration, int vibrato, Func<int, Vector3> swing) =>
        new Tween(node, duration, _ =>
        {
            var swings = Math.Max(MinSwings, (int)(vibrato * duration));
            var rest = get();
            // With vibrato 10 over 0.5 seconds there are 5 swings, and the offsets shrink by 1,
            // 0.8, 0.6 and 0.4.
            var extremes = Enumerable.Range(0, swings - 1).Select(n => rest + swing(n) * (1 - (float)n / swings));
            Vector3[] stops = [rest, .. extremes, rest];
            return progress =>
            {
                var place = Scalar.Clamp01(progress) * swings;
                // At progress 1 the place equals the number of swings, so the last pair of stops
                // is used instead of reading past the array.
                var from = Math.Min((int)place, swings - 1);
                set(Vector3.Lerp(stops[from], stops[from + 1], Ease.OutQuad.At(place - from)));
            };
        }).Linear();
}
