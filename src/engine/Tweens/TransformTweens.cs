/*
 * Moves, scales and turns a Transform, or slides and resizes a Rect, towards an end value. Most
 * methods hand a getter and a setter to Tweens.To, which reads the start when the tween begins.
 * Rotation builds its own Tween, because it may have to alter the difference between start and
 * end.
 */
namespace Kickstand.Engine;

/// <summary>How a rotation reaches its angles: by the shortest way, or through every degree as written.</summary>
public enum Turn { Shortest, Beyond360 }

public static class TransformTweens
{
    /// <summary>
    /// Indices into a vector; AnchoredPosition is only ever used with X and Y.
    /// </summary>
    const int X = 0, Y = 1, Z = 2;

    extension(Transform node)
    {
        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, duration);

        public Tween TweenLocalX(float end, float duration) => MoveLocal(node, X, end, duration);

        public Tween TweenLocalY(float end, float duration) => MoveLocal(node, Y, end, duration);

        public Tween TweenLocalZ(float end, float duration) => MoveLocal(node, Z, end, duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tweens.To(node, () => node.LocalScale, value => node.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => node.TweenScale(new Vector3(end), duration);

        public Tween TweenLocalEuler(Vector3 end, float duration, Turn turn = Turn.Shortest) => new(node, duration, isRelative =>
        {
            var from = node.LocalEuler;
            var change = isRelative ? end : end - from;
            // From 350 to 10 the plain difference is -340, and the signed one 20, so the node
            // turns on through 360. A relative change is kept as written: 720 makes two full turns
            // whatever the turn says.
            if (turn == Turn.Shortest && !isRelative) change = Signed(change);
            return progress => node.LocalEuler = from + change * progress;
        });
    }

    extension(Rect node)
    {
        public Tween TweenAnchoredX(float end, float duration) => MoveAnchored(node, X, end, duration);

        public Tween TweenAnchoredY(float end, float duration) => MoveAnchored(node, Y, end, duration);

        public Tween TweenSizeDelta(Vector2 end, float duration) =>
            Tweens.To(node, () => node.SizeDelta, value => node.SizeDelta = value, end, duration);
    }

    static Tween MoveLocal(Transform node, int axis, float end, float duration)
    {
        return Tweens.To(node, () => node.LocalPosition[axis], Place, end, duration);

        // Reads the position anew at each step and replaces one element, so tweens on different
        // axes can run side by side. A tween of the whole position would overwrite them.
        void Place(float value) => node.LocalPosition = node.LocalPosition.WithElement(axis, value);
    }

    static Tween MoveAnchored(Rect node, int axis, float end, float duration)
    {
        return Tweens.To(node, () => node.AnchoredPosition[axis], Place, end, duration);

        void Place(float value) => node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, value);
    }

    static Vector3 Signed(Vector3 angles) =>
        new(Scalar.SignedAngle(angles.X), Scalar.SignedAngle(angles.Y), Scalar.SignedAngle(angles.Z));
}
