namespace Kickstand.Game;

// Days and seconds are counted on the device's local clock, from the start of the year 1.
public static partial class GameManager
{
    const string SigninTimesKey = "__signin__times__", NextSigninTimeKey = "__next_signin_time__";

    static int sSigninTimes;
    static long sNextSigninTime;

    public static event Action? onSignin;

    public static int nowDay => (int)(Host.Now.Ticks / TimeSpan.TicksPerDay);

    public static long nowTime => Host.Now.Ticks / TimeSpan.TicksPerSecond;

    public static long nextDay00Time => (nowDay + 1) * TimeSpan.SecondsPerDay;

    /// <summary>On how many different days the game has been opened.</summary>
    public static int LoginTimes { get => Store.GetCount("LoginTimes"); set => Store.Put("LoginTimes", value); }

    /// <summary>The last of those days, as "yyyy-MM-dd".</summary>
    public static string DayTime { get => Preferences.GetString("DayTime"); set => Store.Put("DayTime", value); }

    /// <summary>The sign-in rewards taken so far. Setting it closes the sign-in until midnight.</summary>
    public static int signinTimes
    {
        get => sSigninTimes;
        set
        {
            (sSigninTimes, sNextSigninTime) = (value, nextDay00Time);
            onSignin?.Invoke();
            Store.PutTime(NextSigninTimeKey, sNextSigninTime);
            Store.Put(SigninTimesKey, value);
        }
    }

    public static int signinRemainingTimes => SecondsUntil(sNextSigninTime);

    public static bool canSignin => signinRemainingTimes == 0;

    /// <summary>The sign-in is open and has a reward left.</summary>
    public static bool isSigninDue => canSignin && signinTimes < SigninTemplate.Dic().Count;

    /// <summary>0 once the moment has passed.</summary>
    public static int SecondsUntil(long moment) => Math.Max(0, Capped(moment - nowTime));

    static void LoadSignin()
    {
        sNextSigninTime = Store.GetTime(NextSigninTimeKey);
        sSigninTimes = Math.Min(Store.GetCount(SigninTimesKey), SigninTemplate.Dic().Count);
    }
}
