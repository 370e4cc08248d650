namespace Kickstand.Framework;

/// <summary>Adds up the real time that the game has spent in the foreground, over all launches.</summary>
public sealed class OnlineTime : Component
{
    const string Key = "_qz_total_online_time_";
    const float minRequestInterval = 30;

    float mTotalOnlineTime, mLastRecordTime;

    public float TotalOnlineTime
    {
        get => mTotalOnlineTime + (GameLoop.HasFocus ? Clock.RealTime - mLastRecordTime : 0);
        set
        {
            mTotalOnlineTime = value;
            Preferences.SetFloat(Key, value);
            Preferences.Save();
        }
    }

    public void TrackOnlineTime()
    {
        var elapsed = Clock.RealTime - mLastRecordTime;
        mLastRecordTime = Clock.RealTime;
        TotalOnlineTime = mTotalOnlineTime + elapsed;
        Require<QzApplication>().AnalyticsCustom("Event_GameRunTime", "time", elapsed);
    }

    protected override void OnCreate()
    {
        mTotalOnlineTime = Preferences.GetFloat(Key);
        mLastRecordTime = Clock.RealTime;
        CallRepeating(nameof(OnTick), minRequestInterval, minRequestInterval, OnTick);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus) mLastRecordTime = Clock.RealTime;
        else TrackOnlineTime();
    }

    protected override void OnQuit() => OnTick();

    // A window keeps running behind others, and that time is not play.
    void OnTick()
    {
        if (GameLoop.HasFocus) TrackOnlineTime();
    }
}
