namespace Kickstand.Framework;

public abstract partial class QzApplication
{
    const int MorningHour = 6, NoonHour = 12, EveningHour = 18, BedtimeHour = 22;
    const int RemindersPerText = 3;

    /// <summary>Schedules a week of reminders. Each text may hold alternatives, of which every reminder draws one.</summary>
    public void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg)
    {
        var now = Host.Now;

        // The small hours still belong to the day before.
        var today = now.AddHours(-MorningHour).Date;
        void Remind(string texts, DateTime when) => AddLocalNotification(getRandomString(texts), (int)(when - now).TotalSeconds);

        var isDaytime = now.Hour is >= MorningHour and <= BedtimeHour;
        Remind(morrowMsg, isDaytime ? now.AddDays(1) : today.AddDays(1).AddHours(BedtimeHour));
        for (var n = 0; n < RemindersPerText; n++) Remind(day357Msg, today.AddDays(2 + 2 * n).AddHours(NoonHour));
        for (var n = 0; n < RemindersPerText; n++) Remind(day468Msg, today.AddDays(3 + 2 * n).AddHours(EveningHour));
    }

    public static string getRandomString(string str) => Dice.Pick(str.Split("|||"));
}
