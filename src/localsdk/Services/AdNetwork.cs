/*
 * Stands in for an ad network by answering load and show requests with events. SetEventObjName
 * must come first, as Post sends each event to the object named there. ShowAd sends banners to a
 * BannerStrip and everything else to a TipCard, whose result comes back through Finish. The log
 * methods only write to the journal.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kickstand.LocalSdk;

/// <summary>Serves riding tips where a phone would serve ads. Every unit loads by the next frame.</summary>
sealed class AdNetwork(Journal journal) : BridgeObject
{
    const string Platform = "local";
    const int Interstitial = 0, Video = 1, Banner = 2;

    /// <summary>
    /// The number goes out as the event's code, so the order matters: 0 for played, 1 for skipped,
    /// 2 for busy.
    /// </summary>
    enum Outcome { Played, Skipped, Busy }

    string mReceiver = "";
    BannerStrip? mBanner;

    [Receiver] void SetEventObjName(string name) => mReceiver = name;

    [Receiver] void GetAdConfig(string receiver, string method) => Bridge.Post(receiver, method, SdkSettings.Current.AdsText);

    [Receiver] string GetDefaultAdConfig() => SdkSettings.Packaged.AdsText;

    [Receiver] bool HasAdType(string platform, int type) => platform == Platform && type is Interstitial or Video or Banner;

    [Receiver] bool CheckIsVIP() => false;

    [Receiver]
    void LoadAd(int pool, string units)
    {
        foreach (var unit in JsonNode.Parse(units)!.AsArray()) Post("onLoadSuccess", unit!);
    }

    [Receiver]
    void ShowAd(int position, string description)
    {
        var unit = JsonNode.Parse(description)!;
        var type = (int)unit["type"]!;
        // A banner may open while a card is up. Anything else then fails at once as busy, with no
        // onStartShow before it.
        if (type == Banner) ShowBanner(unit);
        else if (Card.IsAnyUp) Finish(unit, Outcome.Busy);
        else
        {
            Post("onStartShow", unit);
            TipCard.Open(isRewarded: type == Video, wasPlayed => Finish(unit, wasPlayed ? Outcome.Played : Outcome.Skipped));
        }
    }

    [Receiver] bool IsBannerShown() => mBanner.IsAlive();

    /// <summary>
    /// The height in whole pixels: 0.075 of a screen 1080 high is 81.
    /// </summary>
    [Receiver] int GetBannerHeight() => IsBannerShown() ? (int)MathF.Round(Screen.Height * BannerStrip.ShareOfScreen) : 0;

    [Receiver] void HideBanner() => mBanner?.Object.DestroyNow();

    [Receiver]
    void SendWnLog(string platform, int type, int position, string message, string unit) =>
        journal.Write("ad", new { platform, type, position, message, unit });

    [Receiver] void SendFirebaseLog(string category, string action) => journal.Write("analytics", new { category, action });

    [Receiver] void SendFacebookLog(string name, string data) => journal.Write("social", new { name, data });

    [Receiver] void Log(string text) => journal.Write("log", new { text });

    void ShowBanner(JsonNode unit)
    {
        // The old strip clears the reserved room as it is destroyed, so it must go before the new
        // one reserves its own.
        HideBanner();
        mBanner = BannerStrip.Open(isAtBottom: (bool)unit["bottom"]!);
        Post("onStartShow", unit);
        // A banner counts as played as soon as it is up, and no onClose follows.
        Post("onPlaySuccess", unit);
    }

    void Finish(JsonNode unit, Outcome outcome)
    {
        // A skipped tip, for example, posts onPlayFail with code 1 and "Skipped". The onClose
        // after it comes with any outcome.
        Post(outcome == Outcome.Played ? "onPlaySuccess" : "onPlayFail", unit, (int)outcome, $"{outcome}");
        Post("onClose", unit);
    }

    /// <summary>
    /// The unit's revert value goes back unchanged with each event, or as null if the unit has
    /// none.
    /// </summary>
    void Post(string method, JsonNode unit, int code = 0, string msg = "") =>
        Bridge.Post(mReceiver, method, JsonSerializer.Serialize(new { revert = unit["revert"], code, msg }));
}
