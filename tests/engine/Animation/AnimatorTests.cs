/*
 * Checks how an Animator poses bones over time, through clips, transitions, parameters, blends,
 * root motion and limbs that reach for goals. Apart from the last test, which builds its own arm,
 * the tests get a figure with two arm bones from Figure, step the game and compare positions with
 * values worked out by hand.
 */
namespace Kickstand.Tests;

public class AnimatorTests
{
    const string Left = "Bone L Arm", Right = "Bone R Arm";

    /// <summary>
    /// The arms rest at x -1 and 1, so that a mirrored move shows up on the other bone with its x
    /// reversed. The states are made by a callback because they build on the rig's rest pose.
    /// </summary>
    static (Animator Animator, Transform Left, Transform Right) Figure(Func<Pose, AnimatorState[]> states)
    {
        var root = new SceneObject("figure").Transform;
        var (left, right) = (root.AddChild(Left, Vector3.Left), root.AddChild(Right, Vector3.Right));
        var rig = new Rig(Left, Right);
        return (root.Object.Add(new Animator(rig, states(rig.Rest))), left, right);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"{actual}");

    [Fact]
    public void AMirroredClipPlaysOnTheOtherSideAndFadesBackWhenItIsOver() => Phone.Once(game =>
    {
        var (animator, left, right) = Figure(rest =>
        [
            new("idle", rest),
            new("wave", new Clip(new(0, rest), new(1, rest.Move(Left, -1, 2, 0), Ease.Linear)),
                new Transition("idle", 0.5f) { After = 1 })
            {
                MirroredBy = "flip",
            },
        ]);
        animator.SetBool(Animator.Hash("flip"), true);
        animator.Play("wave");

        // Halfway through the clip the left arm's move of (-1, 2, 0) has become (0.5, 1, 0) on the
        // right arm, which started at x 1.
        game.Run(0.5f);
        AssertNear(Vector3.Left, left.Position);
        AssertNear(new(1.5f, 1, 0), right.Position);

        // The time is now 1.25, in the middle of the fade that lasts from 1 to 1.5.
        game.Run(0.75f);
        Assert.True(animator.IsInTransition);
        Assert.InRange(right.Position.Y, 0.1f, 1.9f);

        game.Run(0.3f);
        Assert.Equal((Animator.Hash("Base Layer.idle"), false), (animator.State.PathHash, animator.IsInTransition));
        AssertNear(Vector3.Right, right.Position);
    });

    [Fact]
    public void AFigurePosedOnFewerFramesKeepsTimeAndTakesItsExitsOnTime() => Phone.Once(game =>
    {
        var (animator, left, _) = Figure(rest =>
        [
            new("raise", new Clip(new(0, rest), new(1, rest.Move(Left, 0, 1, 0), Ease.Linear)),
                new Transition("idle", 0) { After = 1 }),
            new("idle", rest),
        ]);
        animator.FramesPerPose = 3;

        game.Step(2);
        // No pose is due before the third frame, which must then show the time of all three and
        // not of one.
        Assert.Equal(0, left.Position.Y);
        game.Step();
        Assert.Equal(3 * Clock.Delta, left.Position.Y, 0.001f);

        game.Run(1);
        Assert.Equal(Animator.Hash("Base Layer.idle"), animator.State.PathHash);
    });

    [Fact]
    public void AParameterStartsAWalkThatCarriesTheFigureOnlyWithRootMotion() => Phone.Once(game =>
    {
        var (animator, _, _) = Figure(rest =>
        [
            new("idle", rest, new Transition("walk", 0) { When = ("walking", true) }),
            new("walk", Clip.Cycle(1, [rest], rootVelocity: new(0, 0, 2))),
        ]);
        animator.Transform.Euler = new(0, 90, 0);
        animator.SetBool(Animator.Hash("walking"), true);
        game.Run(1);
        // The first second must leave the figure in place, or it would end at x 4. In the next, 2
        // units forward become +x through the turn of 90 degrees.
        animator.AppliesRootMotion = true;
        game.Run(1);

        AssertNear(new(2, 0, 0), animator.Transform.Position);
    });

    [Theory]
    [InlineData(-5, 0), InlineData(0.25f, 0.5f), InlineData(0.75f, 3), InlineData(5, 5)]
    public void ABlendMixesTheNeighboursOfItsParameter(float speed, float height) => Phone.Once(game =>
    {
        var (animator, left, _) = Figure(rest =>
            [new("ride", new MotionBlend("speed", (0, rest), (0.5f, rest.Move(Left, 0, 1, 0)), (1, rest.Move(Left, 0, 5, 0))))]);
        animator.SetFloat(Animator.Hash("speed"), speed);
        game.Step();

        Assert.Equal(height, left.Position.Y, 0.001f);
    });

    [Fact]
    public void AHandHoldsItsGoalUntilItReachesForSomethingTooFarAndAllocatesNothing() => Phone.Once(game =>
    {
        var root = new SceneObject("figure").Transform;
        var spine = root.AddChild("spine");
        var (goal, pole) = (root.AddChild("goal", new(0, 0, 1)), root.AddChild("pole", Vector3.Down));
        Transform NewHand() => spine.AddChild("upper").AddChild("lower", Vector3.Right).AddChild("hand", Vector3.Right);
        Limb Spare() => new(NewHand(), goal, pole);
        var (hand, head, rig) = (NewHand(), spine.AddChild("head"), new Rig("spine", "head"));
        var animator = root.Object.Add(new Animator(rig, new AnimatorState("lean", rig.Rest.Turn("spine", 30, 40, 0)))
        {
            Anatomy = new(spine, head, Spare(), new(hand, goal, pole), Spare(), Spare()),
        });
        // Checked before any step: adding the animator already poses the figure, and the hand
        // stays on its goal though the spine leans.
        AssertNear(goal.Position, hand.Position);
        // Both arm pieces and the way to the goal measure 1, an equilateral triangle whose elbow
        // stands 0.866 off the middle, towards the pole.
        AssertNear(new(0, -0.866f, 0.5f), hand.Parent!.Position);

        animator.IkPass += () => animator.Reach(isRightHand: true, new(1000, 0, 0), 0.5f);
        game.Run(0.5f);
        // The target is out of reach, so the arm lies straight at its full length of 1 + 1.
        AssertNear(new(2, 0, 0), hand.Position);
        AssertNear(Vector3.Right, hand.Forward);

        // The half second before has already run the same path, so one-time allocations are over.
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Step(0.01f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });
}
