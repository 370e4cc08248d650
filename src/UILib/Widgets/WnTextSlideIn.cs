namespace Kickstand.UILib;

/// <summary>Slides and fades a graphic in and out. It is enabled only while it slides.</summary>
public sealed class WnTextSlideIn : Component
{
    public enum STATUS { Intro, Outro, Hide, Show }

    public enum SLIDEMODE { TIME, DISTANCE, ACCELERATE }

    public float startAlpha, endAlpha = 1;
    public Vector3 startPos, endPos;
    public bool resetOnEnable = true, startOnEnable;

    /// <summary>The seconds before it sets off, and those that it takes.</summary>
    public float timeToStart, timeCount;

    public float startSpeed, maxSpeed;

    /// <summary>Worked out from the other values, except in the mode that is named after it.</summary>
    public float slideAcceleration;

    public SLIDEMODE mSlideMode;

    Graphic? widget;
    float speed, distance, startTime, deltaTime;
    bool mIsStarting;

    public STATUS mStatus { get; private set; } = STATUS.Hide;

    public void startIntro() => Begin(STATUS.Intro, startSpeed);

    public void startOutro() => Begin(STATUS.Outro, -maxSpeed);

    public void reset() => (speed, startTime, deltaTime, mStatus) = (startSpeed, timeToStart, 0, STATUS.Hide);

    protected override void OnCreate()
    {
        (distance, startTime, widget) = (Vector3.Distance(startPos, endPos), timeToStart, Get<Graphic>());
        slideAcceleration = mSlideMode switch
        {
            SLIDEMODE.DISTANCE => 2 * (distance - startSpeed * timeCount) / (timeCount * timeCount),
            SLIDEMODE.TIME => (maxSpeed - startSpeed) / timeCount,
            _ => slideAcceleration,
        };
    }

    protected override void OnEnable()
    {
        if (resetOnEnable) reset();
        if (mIsStarting) return;

        if (startOnEnable) startIntro();
        else Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (mStatus is not (STATUS.Intro or STATUS.Outro)) return;

        if (startTime > 0) startTime -= Clock.Delta;
        else Slide();
    }

    void Begin(STATUS phase, float firstSpeed)
    {
        // Enabling must not switch off again the slide that asked for it.
        mIsStarting = true;
        Enabled = true;
        mIsStarting = false;
        (mStatus, deltaTime, speed) = (phase, 0, firstSpeed);
        Show(0);
    }

    void Slide()
    {
        deltaTime += Clock.Delta;
        if (mSlideMode == SLIDEMODE.TIME) speed *= slideAcceleration + 1;
        var progress = mSlideMode == SLIDEMODE.TIME
            ? speed * deltaTime / timeCount
            : (startSpeed + slideAcceleration * deltaTime / 2) * deltaTime / distance;

        // A slide without time or distance has no progress to compare, and so ends at once.
        var isUnderWay = Math.Abs(progress) < 1;
        Show(isUnderWay ? Scalar.Clamp01(progress) : 1);
        if (!isUnderWay) (mStatus, Enabled) = (mStatus == STATUS.Intro ? STATUS.Show : STATUS.Hide, false);
    }

    void Show(float progress)
    {
        var shown = mStatus == STATUS.Intro ? progress : 1 - progress;
        Transform.LocalPosition = Vector3.Lerp(startPos, endPos, shown);
        widget?.Alpha = Scalar.Lerp(startAlpha, endAlpha, shown);
    }
}
