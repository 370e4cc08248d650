/*
 * Checks fixed steps, delayed calls and routines against the clock. Stepper counts its fixed steps
 * and also serves as the owner that calls and routines hang on. Tests choose a time scale and run
 * for a number of real seconds, so the expected results come from multiplying the two.
 */
namespace Kickstand.Tests;

public class TimingTests
{
    sealed class Stepper : Component
    {
        public int Steps;

        protected override void OnFixedStep() => Steps++;
    }

    static Stepper NewOwner() => new SceneObject("owner").Add<Stepper>();

    /// <summary>
    /// A fixed step is 0.02 s of scaled time: 2 s * 0.15 = 0.3 s, or 15 steps.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(0.15f, 15)]
    [InlineData(0, 0)]
    public void FixedStepsFollowScaledTime(float timeScale, int stepsInTwoSeconds) => Phone.Once(game =>
    {
        var stepper = NewOwner();
        Clock.TimeScale = timeScale;
        game.Run(2);
        Assert.Equal(stepsInTwoSeconds, stepper.Steps);
    });

    [Fact]
    public void AStallIsCutShort() => Phone.Once(_ =>
    {
        var stepper = NewOwner();
        GameLoop.Step(30);
        // Five steps are 0.1 s; the rest of the 30 s is dropped and not caught up later.
        Assert.Equal(5, stepper.Steps);
    });

    [Fact]
    public void CallsWaitInScaledTimeAndEndByNameOrWithTheirOwner() => Phone.Once(game =>
    {
        var (owner, doomed, calls) = (NewOwner(), NewOwner(), "");
        owner.CallLater("a", 1, () => calls += "a");
        owner.CallLater("b", 1, () => calls += "b");
        owner.CallRepeating("r", 0.4f, 0.4f, () => calls += "r");
        doomed.CallLater("c", 1, () => calls += "c");
        owner.CancelCall("b");
        doomed.Object.Destroy(0.5f);
        Clock.TimeScale = 0.5f;

        // At half speed this is 1.25 s of scaled time: r at 0.4 and 0.8, a at 1, r at 1.2. By then
        // b has been cancelled, and c has gone with its owner before it was due.
        game.Run(2.5f);

        Assert.Equal("rrar", calls);
    });

    [Fact]
    public void ARoutineStartsAtOnceAndEndsWhenItsObjectIsHidden() => Phone.Once(game =>
    {
        var (owner, trace) = (NewOwner(), "");
        IEnumerable<Wait> Steps()
        {
            trace += "1";
            yield return Wait.RealSeconds(1);
            trace += "2";
            yield return Wait.Seconds(1);
            trace += "3";
        }

        Clock.TimeScale = 0;
        owner.StartRoutine(Steps());
        // The routine runs up to its first wait inside StartRoutine, without a step.
        Assert.Equal("1", trace);
        // With time stopped, the wait in real seconds ends after 1 s, but the one in scaled
        // seconds never does.
        game.Run(3);
        Assert.Equal("12", trace);

        Clock.TimeScale = 1;
        owner.Object.SetActive(false);
        // Time runs again and the wait would be over, so only hiding the object explains the
        // missing "3".
        game.Run(3);
        Assert.Equal("12", trace);
    });
}
