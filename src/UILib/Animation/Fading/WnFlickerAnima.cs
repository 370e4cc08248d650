namespace Kickstand.UILib;

/// <summary>Fades in a number of times, and out in between.</summary>
public sealed class WnFlickerAnima : WnAlphaAnima
{
    public int times = 3;

    /// <summary>Counts whole rounds from the intro, and so ends hidden instead of shown.</summary>
    public bool startAtIntro;

    int curTimes;

    protected override void onAnimationEnd()
    {
        var isShown = mStatus == AnimaStatus.SHOW;
        var endsRound = startAtIntro ? !isShown : isShown;
        if (endsRound) curTimes++;

        if (endsRound && curTimes >= times) curTimes = 0;
        else if (isShown) startOutro();
        else startIntro(false);
    }
}
