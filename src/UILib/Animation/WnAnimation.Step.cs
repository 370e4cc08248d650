/*
 * Drives a phase from the fixed step: the start delay runs out, onUpdate moves the target until
 * stop leaves it in SHOW or HIDE, then the hold passes and Finish reports. The countdowns are
 * armed by reset and ArmHold and run down by IsWaiting. Finish then starts the outro or switches
 * off what the flags name.
 */
namespace Kickstand.UILib;

public abstract partial class WnAnimation
{
    const float UsedUp = -1;

    // Countdowns: above zero while counting, zero once run out, and UsedUp when that has been reported.
    float mStartTime, mEndTime;
    bool stopAtEnd;

    protected override void OnFixedStep()
    {
        if (IsWaiting(ref mStartTime, timeToShow, show: true)) return;

        if (mStatus is AnimaStatus.INTRO or AnimaStatus.OUTRO) onUpdate(Clock.Delta);
        else if (!IsWaiting(ref mEndTime, timerToEnd, show: false)) Finish();
    }

    void ArmHold() => (mEndTime, stopAtEnd) = (timerToEnd, timerToEnd > 0);

    bool IsWaiting(ref float countdown, float duration, bool show)
    {
        // Sums of steps fall a hair short, which would cost a whole step more.
        const float Rounding = 1e-5f;
        if (countdown > 0)
        {
            countdown = countdown - Clock.Delta > Rounding ? countdown - Clock.Delta : 0;
            return true;
        }

        // Without a duration the countdown stays at zero and nothing is raised.
        if (countdown == 0 && duration > 0)
        {
            onTimeReach?.Invoke(this, show);
            countdown = UsedUp;
        }
        return false;
    }

    void Finish()
    {
        callback?.Invoke(this, mStatus == AnimaStatus.SHOW, true);
        if (mStatus == AnimaStatus.SHOW)
        {
            if (stopAtEnd)
            {
                // Leaves the component on, since the outro needs its steps.
                startOutro();
                return;
            }

            if (hideAfterIntro) Object.SetActive(false);
            if (disableAfterIntro) Enabled = false;
        }
        else if (mStatus == AnimaStatus.HIDE && hideAfterFinish) Object.SetActive(false);

        if (disableAfterOutro) Enabled = false;
        // Comes last, because OnDisable must still find it false, or switching off here could
        // start an outro.
        autoEnabled = true;
    }
}
