/*
 * Takes one site through a cycle of asking for an advertisement, storing its video and reporting
 * it ready. Init sets the state to Free, OnUpdate then starts the fetch, and a good answer leads
 * through VerifyFile either straight to Completed or to a download first. Failed steps are
 * repeated through Retry, with one delay shared by fetch and download. Setting the state back to
 * Free starts the cycle again with the shortest delay.
 */
using System.Text.Json.Nodes;
using static Kickstand.Framework.MoreGameAnswer;

namespace Kickstand.Framework;

/// <summary>
/// None lasts until Init has run, and OnUpdate acts on Free alone.
/// </summary>
public enum MoreGameState { None, Free, Processing, Completed, Displaying }

/// <summary>Keeps one site supplied: fetches its advertisement and the video, and tries again ever more slowly.</summary>
public sealed class MoreGameGroup : Component
{
    const float FirstRetryDelay = 2;

    string mSiteName = "", mMoreGamePath = "", mFetchApi = "";
    IReadOnlyDictionary<string, string> mHttpHeader = new Dictionary<string, string>();
    float mNextFetchDelay = FirstRetryDelay;

    public long siteId { get; private set; }
    public long adsetId { get; private set; }
    public MoreGameMaterial? material { get; private set; }
    public MoreGameState state { get; internal set; }

    /// <summary>The seconds of one window, in which there may be <see cref="frequencyLimit"/> displays.</summary>
    public int frequencyDuration { get; private set; }

    public int frequencyLimit { get; private set; }

    /// <summary>
    /// Numbers the windows by dividing the clock by their length. With a duration of 3600 the
    /// number changes every hour, and so does the key, which makes the count start from 0 again.
    /// Before the first advertisement the duration is 0, and the fixed 0 avoids a division by zero.
    /// </summary>
    public string playTimesKey =>
        $"mg_{adsetId}_{(frequencyDuration == 0 ? 0 : Host.Now.Ticks / (frequencyDuration * TimeSpan.TicksPerSecond))}";

    public int playTimes
    {
        get => Preferences.GetInt(playTimesKey);
        set
        {
            Preferences.SetInt(playTimesKey, value);
            Preferences.Save();
        }
    }

    /// <summary>
    /// A limit of zero or less rules out any display.
    /// </summary>
    public bool canPlay => playTimes < frequencyLimit;

    public void Init(string moreGamePath, string siteName, string fetchApi, IReadOnlyDictionary<string, string> header)
    {
        (mMoreGamePath, mSiteName, mFetchApi, mHttpHeader) = (moreGamePath, siteName, fetchApi, header);
        state = MoreGameState.Free;
    }

    public void OnFetchMoreGame() => StartRoutine(FetchMoreGame());

    public void OnDownloadVideo() => StartRoutine(DownloadVideo());

    public void Log(string description) { }

    public IEnumerable<Wait> FetchMoreGame()
    {
        var call = MoreGameManager.Instance.Post(mFetchApi, new() { ["site"] = mSiteName }, mHttpHeader);
        yield return call.Done;

        // TryTake must come first, since canPlay reads the limit and the key that it sets. A site
        // that has used up its displays also retries, and so asks again until a new window opens.
        if (TryTake(Read(call).Data) && canPlay) VerifyFile();
        else Retry(nameof(OnFetchMoreGame), OnFetchMoreGame);
    }

    public void VerifyFile()
    {
        // The file is named after the video's hash, so a video stored earlier isn't fetched again.
        if (File.Exists(material?.videoFilePath)) state = MoreGameState.Completed;
        else OnDownloadVideo();
    }

    public IEnumerable<Wait> DownloadVideo()
    {
        // Holds on to the material, so that address and file still belong together if the property
        // changes during the download.
        if (material is not { } wanted) yield break;

        var call = WebCall.Get(wanted.videoUrl);
        yield return call.Done;

        // An empty body counts as a failure, because VerifyFile would later accept an empty file
        // as a finished video.
        var hasArrived = call.Error == null && call.Bytes.Length > 0;
        if (hasArrived && Disk.Try(() => Disk.WriteWhole(wanted.videoFilePath, call.Bytes))) state = MoreGameState.Completed;
        else Retry(nameof(OnDownloadVideo), OnDownloadVideo);
    }

    protected override void OnUpdate()
    {
        // Runs on every update. Leaving Free before the fetch starts keeps the next update from
        // starting a second one.
        if (state != MoreGameState.Free) return;

        (state, mNextFetchDelay) = (MoreGameState.Processing, FirstRetryDelay);
        OnFetchMoreGame();
    }

    bool TryTake(JsonNode? data)
    {
        // Everything is parsed into locals first, so a bad answer leaves the previous
        // advertisement whole. The data can't be null at its last use, because a null would
        // already have failed the first parse.
        if (!long.TryParse(TextOf(data, "siteId"), out var site) || !long.TryParse(TextOf(data, "adsetId"), out var adset)
            || !int.TryParse(TextOf(data, "frequencyDuration"), out var duration)
            || !int.TryParse(TextOf(data, "frequencyLimit"), out var limit)
            || MoreGameMaterial.Serialize(data!["material"]) is not { } advertisement
            || Disk.Inside(mMoreGamePath, advertisement.videoHash + ".mp4") is not { } file)
            return false;

        (siteId, adsetId, frequencyDuration, frequencyLimit) = (site, adset, Math.Max(1, duration), limit);
        // The duration was raised to at least 1 above, since zero or a negative number would spoil
        // the window division in playTimesKey.
        material = advertisement with { videoFilePath = file };
        return true;
    }

    void Retry(string name, Action step)
    {
        CallLater(name, mNextFetchDelay, step);
        // Successive waits are 2, 4, 8 seconds and so on. A download that fails after one failed
        // fetch therefore waits 4.
        mNextFetchDelay *= 2;
    }
}
