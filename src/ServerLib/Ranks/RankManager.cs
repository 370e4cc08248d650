/*
 * Stores the day's best score and distance and mirrors them in properties. OnStart calls Read,
 * which resets the stored records on a changed day and then loads them. SaveScore and SaveDistance
 * go through SaveRecord, which compares with the stored value, and they update their property when
 * it reports a new record. A value that sets no record can still raise a separate maximum, stored
 * under the same key with the `Keep` suffix.
 */
namespace Kickstand.ServerLib;

/// <summary>Keeps the best score and distance of the day, and tells how they stand among the other players'.</summary>
public sealed partial class RankManager : Component
{
    public const int MaxRank = 10;

    const string DayKey = "highestScoreDay", ScoreKey = "highestScore", DistanceKey = "highestDistance", Keep = "_keep";

    public static RankManager? instance { get; private set; }

    public int highestScore { get; private set; }
    public int highestDistance { get; private set; }

    /// <summary>The best of the scores that were no record of their day.</summary>
    public float MaxScore
    {
        get => PlayerUtils.GetFloat(ScoreKey + Keep, 0);
        set => PlayerUtils.Save(ScoreKey + Keep, value);
    }

    public float MaxDistance
    {
        get => PlayerUtils.GetFloat(DistanceKey + Keep, 0);
        set => PlayerUtils.Save(DistanceKey + Keep, value);
    }

    static KorvaneManager? korvaneManger => KorvaneManager.instance;

    /// <summary>Loads the records, which start again when the day of the month is another.</summary>
    public void Read()
    {
        // The default of -1 matches no day, so a first start takes this branch too. The kept
        // maximums are not reset here.
        if (PlayerUtils.GetInt(DayKey, -1) != Host.Now.Day)
        {
            PlayerUtils.Save(DayKey, Host.Now.Day);
            PlayerUtils.SaveCoded(ScoreKey, 0);
            PlayerUtils.SaveCoded(DistanceKey, 0);
        }
        (highestScore, highestDistance) = (PlayerUtils.GetCoded(ScoreKey, 0), PlayerUtils.GetCoded(DistanceKey, 0));
    }

    /// <summary>True for a new best of the day.</summary>
    public bool SaveScore(int score)
    {
        if (!SaveRecord(ScoreKey, "Score", score)) return false;

        // Marks the record as today's, so that one set after midnight, with no Read in between, is
        // not wiped by the next Read that day.
        PlayerUtils.Save(DayKey, Host.Now.Day);
        highestScore = score;
        return true;
    }

    public bool SaveDistance(int distance)
    {
        if (!SaveRecord(DistanceKey, "Distance", distance)) return false;

        highestDistance = distance;
        return true;
    }

    public void HandlePlayerScoreOnGameOver(int score)
    {
        // With a best of 500, a score of 499 ends here, and 501 is stored and submitted. A score
        // of 500 is submitted again, though SaveScore counts it as no record.
        if (score < highestScore) return;

        Log.d($"uploadScore:highestScore:{highestScore} score:{score}");
        SaveScore(score);
        Submit(score);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        Read();
    }

    static void Submit(int score) => SDKManager.Instance.sdkInstance.SubmitScore(score);

    static bool SaveRecord(string key, string what, int value)
    {
        var best = PlayerUtils.GetCoded(key, 0);
        Log.d($"Save{what}: {key}:{best} new {what}:{value}");
        // Equalling the best is not a record. With a best of 500, a value of 300 replaces the kept
        // maximum if that is lower, and the result is false.
        if (best >= value)
        {
            if (PlayerUtils.GetFloat(key + Keep, 0) < value) PlayerUtils.Save(key + Keep, (float)value);
            return false;
        }

        Log.d($"New Record: {value}");
        PlayerUtils.SaveCoded(key, value);
        return true;
    }
}
