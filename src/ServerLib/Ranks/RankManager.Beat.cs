namespace Kickstand.ServerLib;

// The text for a result screen that says how many players a score has beaten.
public sealed partial class RankManager
{
    const string PercentKey = "beat_percent", LeaveScoreKey = "beat_leaveScore";

    Action<string>? handleScoreCallback;

    /// <summary>The latest text.</summary>
    public string detail { get; private set; } = "";

    /// <summary>Calls back with each text in turn. Only a new best of the day is worth asking the server about.</summary>
    public void HandlePlayerScoreOnDie(Action<string>? callback)
    {
        handleScoreCallback = callback;
        if (!KorvaneSDK.IsHaveInternet)
        {
            Show("[000000]网络不通!\n无法获取您的排行信息！[-]");
            return;
        }

        Show("[000000]网络连接中...[-]");
        var score = Progress.Score;
        SaveDistance(Progress.Distance);
        if (SaveScore(score)) korvaneManger?.korvaneSDK.getBeatRat(score);
        else Show($"[000000]恭喜你成功打败全国[ff0000]{getBeatInfo(score):F2}%的玩家。");
    }

    /// <summary>A guess at the percentage beaten, from the server's last answer or else out of thin air.</summary>
    public float getBeatInfo(int score)
    {
        float percent = Preferences.GetInt(PercentKey, Dice.Range(30, 95));
        float leaveScore = Preferences.GetInt(LeaveScoreKey, Dice.Range(20000, 40000));

        // MaxNumber also turns the NaN of 0 / 0 into 1.
        return Math.Min(100, float.MaxNumber(1, score / (leaveScore / percent)));
    }

    public void setBeatInfo(int percent, int leaveScore)
    {
        Preferences.SetInt(PercentKey, percent);
        Preferences.SetInt(LeaveScoreKey, leaveScore);
    }

    /// <summary>Takes an answer such as "43%_124123": the share beaten, and the points missing to the first place.</summary>
    public void onGotBeatOver(string info)
    {
        Log.d("onGotBeatOver.");
        if (info.Split('_') is not [var share, var points, ..]) return;
        if (!int.TryParse(points, out var missing) || !int.TryParse(share.Replace("%", ""), out var percent)) return;

        setBeatInfo(percent, missing);
        Log.d($"handleScoreCallback:{handleScoreCallback}");
        Show(missing <= 0
            ? "[000000]恭喜你成功打败全国[ff0000]所有玩家[-]。\n成为第一名！"
            : $"[000000]你已经超过了全国[ff0000]{share}[-]的玩家。\n距离第一名还差{points}积分。");
    }

    void Show(string text)
    {
        detail = text;
        handleScoreCallback?.Invoke(text);
    }
}
