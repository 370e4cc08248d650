/*
 * Talks to the cross-promotion service: it asks for the app's sites, gives each one a group, and
 * reports clicks and displays. Launch posts the request and calls AddSite for each name in the
 * answer, after which the groups fetch their own advertisements through Post. Post adds the device
 * description to every body, so Setup should have run before the first request, because the
 * description is built once and keeps the key and channel of that moment.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;
using Kickstand.CommLib;

namespace Kickstand.Framework;

public sealed partial class MoreGameManager
{
    public const string c_ApiAdList = "adList", c_ApiClick = "click", c_ApiDisplay = "display", c_ApiAppLaunch = "appLaunch";

    readonly Dictionary<string, string> mHttpHeader = new() { ["Content-Type"] = "application/json" };
    JsonObject? mInfoJsonData;
    int mNextFetchDelay = 2;

    /// <summary>The service's address, to which a request's name is appended. While it is empty, nothing is sent.</summary>
    public static string BaseAddress => ServiceHosts.Current.CrossPromotion;

    /// <summary>What every request says about the device.</summary>
    public JsonObject InfoJsonData
    {
        get
        {
            // Only the connection state is refreshed at each read. The rest stays as first built,
            // including a language that the user changes later.
            mInfoJsonData ??= DescribeDevice(Host.Current.Device);
            mInfoJsonData["wifi"] = Host.Current.IsOnline();
            return mInfoJsonData;
        }
    }

    /// <summary>A routine that asks the service which sites the app has.</summary>
    public IEnumerable<Wait> Launch()
    {
        // The flag is read into the body here and cleared only after a list of sites has come, so
        // a failed or refused launch is announced as the first one again.
        var call = Post(BaseAddress + c_ApiAppLaunch, new() { ["firstGame"] = firstGame }, mHttpHeader);
        yield return call.Done;

        var answer = MoreGameAnswer.Read(call);
        if (call.Error != null)
        {
            EngineLog.Info($"MoreGame 位获取失败:{call.Error}");
            CallLater(nameof(OnLaunch), mNextFetchDelay, OnLaunch);
            mNextFetchDelay *= 2;
        }
        else if (answer.Data is JsonArray sites)
        {
            // Nulls and nested objects or arrays in the list are skipped. An empty list still
            // counts as success.
            foreach (var site in sites.OfType<JsonValue>()) AddSite(site.ToString());
            firstGame = false;
            EngineLog.Info("MoreGame 位获取完毕！");
        }
        else EngineLog.Warning($"moregame 拉取失败:{answer.Message}");
    }

    /// <summary>Follows a launch request that didn't get through. It is not tried again.</summary>
    public void OnLaunch() { }

    public IEnumerable<Wait> TrackMoreGame(MoreGameGroup mgg, string api)
    {
        // The answer isn't read, so a report that fails is lost. Without material the adId is sent
        // as null.
        yield return Post(BaseAddress + api, new() { ["siteId"] = mgg.siteId, ["adId"] = mgg.material?.adId }, mHttpHeader).Done;
    }

    public void OnTrackClick(MoreGameGroup mgg) => StartRoutine(TrackMoreGame(mgg, c_ApiClick));

    public void OnTrackDisplay(MoreGameGroup mgg) => StartRoutine(TrackMoreGame(mgg, c_ApiDisplay));

    internal WebCall Post(string address, JsonObject body, IReadOnlyDictionary<string, string> header)
    {
        // A JSON node can have only one parent, so adding the shared description itself to a
        // second body would throw. The caller's body is changed, and an info member already in it
        // is replaced.
        body["info"] = InfoJsonData.DeepClone();
        return WebCall.Post(address, Encoding.UTF8.GetBytes(body.ToJsonString()), header);
    }

    void AddSite(string site)
    {
        // A site that is already known keeps its group, with its state and its running requests.
        if (mGroups.ContainsKey(site)) return;

        mGroups[site] = Object.Add<MoreGameGroup>();
        // Init sets the group to Free, so its next update starts fetching. The header dictionary
        // is shared between groups, not copied.
        mGroups[site].Init(moreGamePath, site, BaseAddress + c_ApiAdList, mHttpHeader);
    }

    JsonObject DescribeDevice(Device device) => new()
    {
        ["advertisingId"] = device.UniqueId,
        ["os"] = "Android OS",
        ["osVersion"] = RuntimeInformation.OSDescription,
        ["apiKey"] = mApiKey,
        ["bundleId"] = device.BundleId,
        ["appVersion"] = device.AppVersion,
        ["channel"] = mChannel,
        ["language"] = LanguageUtil.GetDeviceLanguage().ToString(),
        ["model"] = device.Model,
        ["userId"] = mUserId,
    };
}
