/*
 * Checks the UI animations by counting the fixed steps that their phases take and comparing where
 * they end. Play opens a phone whose frames match those steps, Place puts an animation on a fresh
 * node, and StepsUntil measures the way to a status. An intro leads to SHOW and an outro to HIDE.
 * Expected counts are exact, so a change to speeds, rounding or the order of updates inside an
 * animation shows up here.
 */
using Kickstand.UILib;
using static Kickstand.UILib.WnAnimation;

namespace Kickstand.Tests;

public class UIAnimationTests
{
    static readonly Vector3 Far = new(100, 0, 0);

    // A frame of this phone is exactly one fixed step.
    static void Play(Action<Session> play)
    {
        // At 50 frames a second a step lasts 0.02 seconds, which turns speeds into the step counts
        // expected below.
        using var phone = new Phone { FrameRate = 50 };
        phone.Run(play);
    }

    /// <summary>
    /// The picture is added before the animation, so that those which fade find something to fade
    /// on their node.
    /// </summary>
    static T Place<T>(T animation) where T : WnAnimation
    {
        var node = new SceneObject("node");
        node.Add<Picture>();
        return node.Add(animation);
    }

    /// <summary>
    /// The phase must have been started by the caller; the count begins at the present frame.
    /// </summary>
    static int StepsUntil(Session game, WnAnimation animation, AnimaStatus status)
    {
        var start = Clock.FrameCount;
        game.RunUntil(() => animation.mStatus == status);
        return Clock.FrameCount - start;
    }

    [Fact]
    public void ARunWaitsMovesHoldsReturnsAndSwitchesItselfOff() => Play(game =>
    {
        var slide = Place(new WnSlideAnima { endPos = Far, startSpeed = 10, timeToShow = 0.5f, timerToEnd = 2 });
        slide.hideAfterFinish = true;
        var (start, events) = (Clock.FrameCount, new List<string>());
        slide.callback += (_, intro, finish) =>
            events.Add($"{Clock.FrameCount - start} {(intro ? "intro" : "outro")} {(finish ? "done" : "starts")}");
        slide.onTimeReach += (_, show) => events.Add($"{Clock.FrameCount - start} {(show ? "delay" : "hold")} over");

        slide.startIntro(false);
        game.Run(5);

        // The delay of 0.5 seconds ends at step 26. This slide moves 10 units a step, so it
        // arrives at 36 and holds for 100 steps. The intro counts as done only after the hold, at
        // 136, and the outro follows in the same step.
        Assert.Equal(
            ["0 intro starts", "26 delay over", "136 hold over", "136 intro done", "136 outro starts", "147 outro done"], events);
        Assert.False(slide.Enabled || slide.Object.IsActive);
        slide.startIntro(false);
        // The slide starts again although it had switched itself off. This time it needs only the
        // 10 steps of the way, without the delay.
        Assert.Equal(10, StepsUntil(game, slide, AnimaStatus.SHOW));
    });

    [Fact]
    public void SwitchingStartsPhasesAndAOneOffRemovesItself() => Play(game =>
    {
        var slide = Place(new WnSlideAnima { endPos = Far, startSpeed = 50, startOnEnable = true, startOnDisable = true });
        slide.disableAfterOutro = false;
        game.Run(1);
        Assert.Equal(Far, slide.Transform.LocalPosition);

        slide.removeAnimaAfterFinished = true;
        // Switching off starts the outro instead of freezing the slide, so it still has to move
        // while disabled. At the end the component removes itself but leaves its object alive.
        slide.Enabled = false;
        game.Run(1);

        Assert.Equal(Vector3.Zero, slide.Transform.LocalPosition);
        Assert.True(!slide.IsAlive() && slide.Object.IsAlive());
    });

    [Fact]
    public void EachMemberTakesItsTimeAndEndsWhereItShould() => Play(game =>
    {
        // Some counts can be worked out: 600 units a second are 12 a step, so 100 units take 9
        // steps. WnSlideAnima2 also accelerates: 100t + 100t² = 100 gives t = 0.618 seconds, or 31
        // steps; being horizontal, it ignores the Y of its end. With a revertProgress the scale
        // returns to 1 instead of staying at 2, and without a distance to cover the phase ends in
        // one step.
        var one = Vector3.One;
        (WnAnimation Member, int Steps, Vector3 Position, float Scale)[] cases =
        [
            (new WnScaleAnima { endScale = one * 2, startSpeed = 0.1f, accelerate = 0.1f }, 15, default, 2),
            (new WnScaleBoundAnima { endScale = one }, 7, default, 1.1f),
            (new WnStarAnima { startScale = one * 3, startSpeed = 10 }, 18, default, 1),
            (new WnPopUpAnimation { endPos = Far }, 21, Far, 1),
            (new WnSlideAnima2 { endPos = Far with { Y = 9 }, horizon = true, startSpeed = 100, accelerate = 200 }, 31, Far, 1),
            (new WnSlideScaleAnima { endPos = Far, startSpeed = 600, endScale = one * 2 }, 9, Far, 2),
            (new WnSlideScaleRotAnima { endPos = Far, startSpeed = 600, endScale = one * 2, revertProgress = 0.3f }, 9, Far, 1),
            (new WnSlideScaleRotAnima { rotaTotal = 90 }, 1, default, 1),
            (new WnSlideBoundAnima { endPos = Far, startSpeed = 600 }, 9, Far, 1),
            (new WnRoundAnima { angleCount = 90, rotateSpeed = 200, maxRadio = 120 }, 24, new(0, -120, 0), 1),
        ];
        foreach (var (member, steps, position, scale) in cases)
        {
            Place(member).startIntro(false);
            // The member is in both tuples only so that a failure tells which case it was.
            Assert.Equal((member, steps), (member, StepsUntil(game, member, AnimaStatus.SHOW)));
            Assert.Equal(0, Vector3.Distance(position, member.Transform.LocalPosition), 0.001f);
            Assert.Equal(scale, member.Transform.LocalScale.X, 0.001f);
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopUpMayLeaveAtTheSpeedThatItArrivedWith(bool outroSpeedAtEnd) => Play(game =>
    {
        var popUp = Place(new WnPopUpAnimation { outroSpeedAtEnd = outroSpeedAtEnd });
        popUp.startIntro(false);
        var intro = StepsUntil(game, popUp, AnimaStatus.SHOW);
        popUp.startOutro();

        // With the flag the outro must be quicker than the intro; without it, it must take at
        // least as long.
        Assert.Equal(outroSpeedAtEnd, StepsUntil(game, popUp, AnimaStatus.HIDE) < intro);
        Assert.Equal(Vector3.Zero, popUp.Transform.LocalScale);
    });

    [Fact]
    public void BouncingMembersOvershootOrReboundAndComeToRest() => Play(game =>
    {
        var scale = Place(new WnScaleBoundAnima { endScale = Vector3.One });
        var slide = Place(new WnSlideBoundAnima { endPos = Far, startSpeed = 500, accelerate = 1000, boundIntro = true });
        var (largest, path) = (0f, new List<float>());
        game.Stepped += () => largest = Math.Max(largest, scale.Transform.LocalScale.X);
        game.Stepped += () => path.Add(slide.Transform.LocalPosition.X);

        // The outro is started without an intro before it. The scale first swells to 1.2 and then
        // shrinks to 0, so the largest value has to be collected on the way.
        scale.startOutro();
        slide.startIntro(false);
        game.Run(3);

        Assert.Equal((1.2f, 0, AnimaStatus.HIDE), (largest, scale.Transform.LocalScale.X, scale.mStatus));
        // Skipping all positions before the first arrival leaves the rebound: the slide falls back
        // to between 85 and 99 and then settles at 100.
        Assert.InRange(path.SkipWhile(x => x < Far.X).Min(), 85, 99);
        Assert.Equal((Far.X, AnimaStatus.SHOW), (path[^1], slide.mStatus));
    });

    /// <summary>
    /// Both settings begin with a fade in. For 3 times, false gives three fades in with two fades
    /// out between them and ends visible; true gives each its fade out and ends at alpha 0.
    /// </summary>
    [Theory]
    [InlineData(false, 3, "IOIOI", 1)]
    [InlineData(true, 3, "IOIOIO", 0)]
    [InlineData(false, 1, "I", 1)]
    public void AFlickerChainsItsFades(bool startAtIntro, int times, string expected, float alpha) => Play(game =>
    {
        var (flicker, phases) = (Place(new WnFlickerAnima { endAlpha = 1, startSpeed = 8, startAtIntro = startAtIntro }), "");
        flicker.times = times;
        // The expected text has a single full stop at its end, so the fades in between must not
        // report that they finished.
        flicker.callback += (_, intro, finish) => phases += finish ? "." : intro ? "I" : "O";

        flicker.startIntro(false);
        game.Run(3);

        Assert.Equal((expected + ".", alpha), (phases, flicker.Require<Picture>().Alpha));
    });

    [Fact]
    public void AGroupCountsItsMembers() => Play(game =>
    {
        WnAnimation Member() => Place(new WnAlphaAnima { endAlpha = 1, startSpeed = 2 });
        var (group, counts) = (Place(new WnAnimaGroup { animations = [Member(), Member()] }), new List<string>());
        group.onGroupEvent += (_, _, intros, outros, show, hide) => counts.Add($"{intros}{outros}{show}{hide} {group.mStatus}");

        group.startIntro(false);
        game.Run(1);

        // The digits count members in intro, in outro, shown and hidden, and add up to 2. Not each
        // change is reported, as "2000" is missing, and the last state comes twice, so a listener
        // must bear repeats.
        Assert.Equal(["0002 HIDE", "1001 INTRO", "0020 SHOW", "0020 SHOW"], counts);
    });

    [Fact]
    public void ACardReportsItsHalfAndItsWholeTurn() => Play(game =>
    {
        var (card, reports) = (Place(new CardAnima { rotateAngle = 180, startSpeed = 360 }), new List<(int, int)>());
        card.SetHalfEvent(times => reports.Add((times, Clock.FrameCount)));

        card.startIntro(false);
        game.Run(1);

        // At 360 degrees a second a step turns 7.2, so 90 degrees are passed in step 13. The frame
        // numbers are absolute, which is why the card must start at once in a new run.
        Assert.Equal([(1, 13), (2, 26)], reports);
        Assert.Equal(180, card.Transform.LocalEuler.Z, 0.01f);
    });

    [Fact]
    public void SwingsAndShakesGoOnUntilTheyAreStopped() => Play(game =>
    {
        var swing = Place(new WnRotateRevertAnima());
        var shake = Place(new WnShakeAnima { startSpeed = 300, timeBetween = 0.5f, angleAfterOutro = 5 });
        swing.startIntro(false);
        shake.startIntro(false);
        game.Step(4);
        // The shake is out at 20 degrees after 4 steps and back at 0 after 24, before its half
        // second has passed.
        Assert.Equal(20, shake.Transform.LocalEuler.Y, 0.01f);
        game.Step(20);
        Assert.Equal(0, shake.Transform.LocalEuler.Y);

        swing.startOutro();
        shake.startOutro();
        game.Run(10);

        // Ten seconds after its outro began the swing is still enabled and stands at an angle,
        // whereas the shake has settled at its angleAfterOutro.
        Assert.True(swing.Enabled);
        Assert.InRange(swing.Transform.LocalEuler.Z, 7, 20.01f);
        Assert.Equal(5, shake.Transform.LocalEuler.Y, 0.01f);
    });
}
