namespace Kickstand.Game;

public static partial class GameManager
{
    const int MaxRatePrompts = 2, LevelsPerRatePrompt = 6;

    public static bool ratingsGuide => App.GetRemoteBool("ratingsGuide", false);

    /// <summary>Prompts shown plus answers of "like", so that one such answer ends the prompts.</summary>
    public static int RateInGameTimes { get => Store.GetCount("RateInGameTimes"); set => Store.Put("RateInGameTimes", value); }

    public static int LastRateInGameDay
    {
        get => Store.GetCount("LastRateInGameDay");
        set => Store.Put("LastRateInGameDay", value);
    }

    static bool IsRatePromptDue =>
        (App.channel == Channel.android_googleplay || App.CanRateInGame())
        && ratingsGuide
        && LastRateInGameDay < nowDay
        && RateInGameTimes < MaxRatePrompts
        && ThemeManager.Instance.playTimes + 1 >= (RateInGameTimes + 1) * LevelsPerRatePrompt;

    /// <summary>Asks for a rating if one is due, and calls back after the answer or else at once.</summary>
    public static void RateInGame(Action callback)
    {
        EngineLog.Error($"RateInGameTimes={RateInGameTimes}");
        if (!IsRatePromptDue)
        {
            callback();
            return;
        }

        RateInGameTimes++;
        LastRateInGameDay = nowDay;
        RatePanel.Create(like =>
        {
            if (like) SendToStore();
            callback();
        });
    }

    static void SendToStore()
    {
        RateInGameTimes++;
        if (App.channel == Channel.ios_appstore) App.RateInGame();
        else App.RateByUrl();
    }
}
