namespace Kickstand.Game;

/// <summary>The small motions that make pick-ups and markers catch the eye.</summary>
public static class Flourishes
{
    const float FullTurn = 360;

    extension(Transform node)
    {
        /// <summary>One whole turn about the vertical axis.</summary>
        public Tween Spin(float seconds) => node.TurnOnce(Vector3.Up, seconds);

        public Tween SpinForever(float secondsPerTurn) => node.SpinForever(Vector3.Up, secondsPerTurn);

        public Tween SpinForever(Vector3 axis, float secondsPerTurn) =>
            node.TurnOnce(axis, secondsPerTurn).Loops(Tween.Forever, LoopKind.Incremental);

        /// <summary>Whole turns about its forward axis.</summary>
        public Tween Roll(int turns, float secondsPerTurn) => node.TurnOnce(Vector3.Forward, secondsPerTurn).Loops(turns);

        public Tween BobForever(float height, float secondsEachWay) =>
            node.TweenLocalY(height, secondsEachWay).Relative().Ease(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo);

        /// <summary>Out to one side and back, once.</summary>
        public Tween SwingOut(float x, float secondsEachWay) =>
            node.TweenLocalX(x, secondsEachWay).Ease(Ease.OutSine).Loops(2, LoopKind.Yoyo);

        Tween TurnOnce(Vector3 axis, float seconds) => node.TweenLocalEuler(axis * FullTurn, seconds).Relative().Linear();
    }
}
