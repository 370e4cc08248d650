namespace Kickstand.Qad;

/// <summary>Reports, once an install, the milestones of players who watch many rewarded videos on the day of a start.</summary>
public static class VideoEvents
{
    const int LikerCount = 3;

    static readonly int[] Milestones = [7, 10, 13], PlatformMilestones = [3, 5, 7];

    public static void checkIsVideoLiker(string? channel, AdType type)
    {
        if (type != AdType.Video || channel == null || Host.Now - QadsAPI.FirstInitTime > TimeSpan.FromDays(1)) return;

        try
        {
            Count(channel);
        }
        catch (BridgeException)
        {
            // A lost milestone must not cost the loader its bookkeeping.
        }
    }

    static void Count(string channel)
    {
        if (channel.Equals("facebook", StringComparison.OrdinalIgnoreCase))
            SendMilestones("VideoFirstDayFBCount_", PlatformMilestones, DataHelper.Increment("fb_video_success_times__"));

        var count = DataHelper.Increment("video_success_times__");
        if (count >= LikerCount && DataHelper.MarkOnce("__VideoLike__Send__")) Send("VideoLike");
        SendMilestones("VideoFirstDayCount_", Milestones, count);
    }

    static void SendMilestones(string prefix, int[] milestones, int count)
    {
        foreach (var milestone in milestones)
            if (count >= milestone && DataHelper.MarkOnce(prefix + milestone)) Send(prefix + milestone);
    }

    static void Send(string name)
    {
        PlatManager.CurrentPlat.SendFirebaseLog(name, "");
        PlatManager.CurrentPlat.SendFacebookLog(name, "");
    }
}
