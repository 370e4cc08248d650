/*
 * Checks the course and the ending of tweens on a single node's transform. A test starts a tween
 * through the node's extension calls, runs the game for a set time and compares the value reached
 * with one worked out by hand. Endings matter as much as values: completing, killing and
 * destroying differ in where the node is left and in whether the callback runs.
 */
namespace Kickstand.Tests;

public class TweenTests
{
    static Transform NewNode() => new SceneObject("node").Transform;

    [Fact]
    public void EveryEaseIsContinuousFromZeroToOne()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), n =>
                Assert.InRange(ease.At((n + 1) / 1000f) - ease.At(n / 1000f), -0.02f, 0.02f));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 11)]
    [InlineData(LoopKind.Yoyo, 13)]
    [InlineData(LoopKind.Incremental, 15)]
    public void LoopsRepeatFromTheValueFoundAfterTheDelay(LoopKind kind, float expected) => Phone.Once(game =>
    {
        var node = NewNode();
        node.TweenLocalX(4, 1).Relative().Linear().Delay(1).Loops(Tween.Forever, kind);
        game.Run(0.5f);
        // Moved during the delay, so the tween must take 10 as its start and not the 0 it had when
        // it was made.
        node.LocalPosition = new(10, 0, 0);

        // Now 2.25 s in, less the delay of 1: one whole loop and a quarter of the next. Restart
        // gives 10 + 1, yoyo comes back from 14 to 13, incremental goes on from 14 to 15.
        game.Run(1.75f);

        Assert.Equal(expected, node.LocalPosition.X, 0.01f);
    });

    [Fact]
    public void OnlyUnscaledTweensRunInAPauseAndOnlyLivingOnesComplete() => Phone.Once(game =>
    {
        var (node, doomed, done) = (NewNode(), NewNode(), "");
        Clock.TimeScale = 0;
        node.TweenLocalX(1, 1).OnComplete(() => done += "scaled ");
        node.TweenLocalY(1, 1).Unscaled().OnComplete(() => done += "unscaled ");
        node.TweenLocalZ(1, 1).Unscaled().Id("handle").OnComplete(() => done += "killed ");
        doomed.TweenScale(2, 1).Unscaled().OnComplete(() => done += "orphan ");
        Tweens.Kill("handle");
        doomed.Object.Destroy();

        game.Run(2);
        // X waits for scaled time, Z was killed where it stood, and the destroyed node's callback
        // is dropped along with it.
        Assert.Equal((new Vector3(0, 1, 0), "unscaled "), (node.LocalPosition, done));

        // Jumps to the end and calls back even while time stands still. The killed tween does not
        // come back.
        node.CompleteTweens();
        Assert.Equal((new Vector3(1, 1, 0), "unscaled scaled "), (node.LocalPosition, done));
    });

    /// <summary>
    /// From 0 to 350 the short way is 10 degrees backwards, so halfway is -5, read as 355; the long
    /// way passes 175.
    /// </summary>
    [Theory]
    [InlineData(Turn.Shortest, 355)]
    [InlineData(Turn.Beyond360, 175)]
    public void ARotationGoesTheWayAsked(Turn turn, float halfway) => Phone.Once(game =>
    {
        var node = NewNode();
        node.TweenLocalEuler(new(0, 350, 0), 1, turn).Linear();
        game.Run(0.5f);
        Assert.Equal(halfway, node.LocalEuler.Y, 0.1f);
    });

    [Fact]
    public void AShakeCutShortLeavesNoOffset() => Phone.Once(game =>
    {
        var node = NewNode();
        node.ShakePosition(0.6f, Vector3.One, vibrato: 32);
        game.Run(0.1f);
        Assert.NotEqual(Vector3.Zero, node.LocalPosition);

        node.CompleteTweens();
        // Exactly zero, since any remainder would add up over repeated shakes.
        Assert.Equal(Vector3.Zero, node.LocalPosition);
    });
}
