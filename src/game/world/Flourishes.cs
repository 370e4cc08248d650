namespace Kickstand.Game;

/// <summary>The small motions that make pick-ups and markers catch the eye.</summary>
public static class Flourishes
{
    const float FullTurn = 360;

    extension(Transform node)
    {
        /// <summary>One whole turn about the vertical axis.</summary>
        public Tween Spin(float seconds) => node.TweenLocalEuler(Vector3.Up * FullTurn, seconds).Relative().Linear();

        public Tween SpinForever(float secondsPerTurn) => node.Spin(secondsPerTurn).Loops(Tween.Forever, LoopKind.Incremental);

        public Tween SpinForever(Vector3 axis, float secondsPerTurn) =>
            node.TweenLocalEuler(axis * FullTurn, secondsPerTurn).Relative().Linear().Loops(Tween.Forever);

        /// <summary>Whole turns about its forward axis.</summary>
        public Tween Roll(int turns, float secondsPerTurn) =>
            node.TweenLocalEuler(Vector3.Forward * FullTurn, secondsPerTurn).Relative().Linear().Loops(turns);

        public Tween BobForever(float height, float secondsEachWay) =>
            node.TweenLocalY(height, secondsEachWay).Relative().Ease(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo);

        /// <summary>Out to one side and back, once.</summary>
        public Tween SwingOut(float x, float secondsEachWay) =>
            node.TweenLocalX(x, secondsEachWay).Ease(Ease.OutSine).Loops(2, LoopKind.Yoyo);
    }
}
