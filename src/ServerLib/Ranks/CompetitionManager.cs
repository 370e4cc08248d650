/*
 * Fetches the current competition and uploads a run's score to it. Both requests store their
 * callback in a field, and the matching receiver later parses the answer's JSON text and invokes
 * it. If the back-end returns false for a request, the callback gets null at once. Since there is
 * one field per kind of request, a second request made before the answer replaces the first one's
 * callback.
 */
namespace Kickstand.ServerLib;

public sealed record CompetitionData
{
    public string id = "", title = "", imgURL = "", bannerURL = "";

    /// <summary>The seconds until it ends.</summary>
    public int overTime;

    /// <summary>
    /// Can contain nulls, from the first entry that could not be read up to the end.
    /// </summary>
    public KorvaneUserInfo?[] otherRankInfos = [];
    /// <summary>
    /// Null when the answer has no line for the player.
    /// </summary>
    public KorvaneUserInfo? mRankInfo;
}

/// <summary>Asks for the current competition and uploads scores to it. A callback gets null when there is none.</summary>
public sealed class CompetitionManager : Component
{
    static CompetitionManager? instance;

    Action<CompetitionData?>? comptitionCallback, onCallbackForUpload;

    /// <summary>Null before the library has started.</summary>
    public static CompetitionManager? Instance => instance ?? KorvaneManager.instance?.Object.Add<CompetitionManager>();

    public void getCompetitionData(Action<CompetitionData?>? callback)
    {
        comptitionCallback = callback;
        if (!ServerLibControl.getCompetition().getCompetitionData()) callback?.Invoke(null);
    }

    /// <summary>Uploads the run's score, with two bonus factors on top.</summary>
    public void addCompetitionData(Action<CompetitionData?>? callback, float expAdd, float petAdd)
    {
        onCallbackForUpload = callback;
        // The bonuses are added together before they multiply the score, and fractions are
        // dropped: 1000 points with bonuses of 0.25 and 0.5 give a total of 1750.
        var upload = new JsonObject
        {
            ["baseScore"] = Progress.Score,
            ["expAdd"] = expAdd,
            ["petAdd"] = petAdd,
            ["distance"] = DynamicData.RunDistance,
            ["totalScore"] = (int)MathF.Floor((1 + expAdd + petAdd) * Progress.Score),
            ["totalTime"] = (int)MathF.Floor(DynamicData.RunTime),
        };
        Log.d("addCompetitionData");
        if (!ServerLibControl.getCompetition().addCompetitionData(upload.ToText())) callback?.Invoke(null);
    }

    [Receiver] public void onGotCompetitionData(string data) => comptitionCallback?.Invoke(Parse(data, isFull: true));

    [Receiver]
    public void onGotRankDataAfterUpload(string data)
    {
        Log.d($"onGotRankDataAfterUpload ： {onCallbackForUpload}");
        onCallbackForUpload?.Invoke(Parse(data, isFull: false));
    }

    /// <summary>
    /// Fills the field that Instance looks at first, so that later calls find this component
    /// instead of adding another.
    /// </summary>
    protected override void OnCreate() => instance = this;

    static CompetitionData? Parse(string text, bool isFull)
    {
        var answer = JsonExtension.ParseObject(text);
        // An answer counts if its status is 1 and its data is not empty; otherwise the callback
        // receives null.
        if (answer.optString("status") != "1" || answer.optJson("data") is not { Count: > 0 } data) return null;

        // For an upload answer the heading is null, so the id, title, images and time are not
        // taken from the data, and the ranking is what the caller can use.
        var (heading, others) = (isFull ? data : null, KorvaneUserInfo.ReadAll(data.optArray("rank")));
        Log.d(others is [] ? "competitionData.otherRankInfos null" : $"competitionData.otherRankInfos : {others.Length}");
        return new()
        {
            overTime = heading.optInt("time"),
            id = heading.optString("id"),
            imgURL = heading.optString("images"),
            bannerURL = heading.optString("banner"),
            title = heading.optString("title"),
            mRankInfo = data.optJson("myrank") is { Count: > 0 } own ? KorvaneUserInfo.Own(own) : null,
            otherRankInfos = others,
        };
    }
}
