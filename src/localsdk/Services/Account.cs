/*
 * Serves the player's identity, remote parameters and gift codes to the game over the bridge.
 * SdkSettings supplies what a server would say, and Preferences holds what the player has changed
 * or used up. Some methods return their answer, while others post it to a named object and method.
 * InitAPI has to come before GetCDKey, which answers to the receiver stored there.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Kickstand.LocalSdk;

/// <summary>The player's account, the server's parameters, gift codes and the way out of the game.</summary>
sealed partial class Account(Journal journal) : BridgeObject
{
    const string PagesObject = "SDKLinkUI", OnResult = "OnResult", Refused = """{"status":0}""", Accepted = """{"status":1}""";
    const string NicknameKey = "localsdk_nickname", RedeemedKeyPrefix = "localsdk_redeemed_";

    string mReceiver = "";

    static SdkSettings Settings => SdkSettings.Current;

    [Receiver]
    void InitAPI(object activity, bool isLandscape, BridgeProxy game, string receiver)
    {
        mReceiver = receiver;
        if (Settings.Package != null) Bridge.Post(receiver, "onGotPackListData", Settings.PackageText);
    }

    /// <summary>
    /// A configured uid wins. The digest otherwise gives the same uid for as long as the device
    /// reports the same id.
    /// </summary>
    [Receiver] string GetUid() => Settings.Uid ?? Digest(Host.Current.Device.UniqueId);

    /// <summary>
    /// A name that the player has saved takes precedence over the configured one.
    /// </summary>
    [Receiver] string GetNickName() => Preferences.GetString(NicknameKey, Settings.Nickname);

    [Receiver] string GetChannelId() => Settings.ChannelId;

    [Receiver] int GetNeverReadMailNum() => Settings.UnreadMail;

    [Receiver] void ExitGame() => QuitCard.Open();

    // The phone number is of no use here, so it isn't kept.
    [Receiver]
    void UpdateUserInfo(string phone, string nickname, string method)
    {
        var isValid = !string.IsNullOrWhiteSpace(nickname);
        if (isValid) Keep(NicknameKey, nickname);
        Bridge.Post(PagesObject, method, isValid ? Accepted : Refused);
    }

    [Receiver] string GetRemoteStringParam(string key, string fallback) => Remote(key) ?? fallback;

    /// <summary>
    /// Takes words and numbers alike: "true" parses at once, while "1" falls through to the number
    /// test. If neither works, the fallback travels as 1 or 0 and comes back unchanged.
    /// </summary>
    [Receiver]
    bool GetRemoteBooleanParam(string key, bool fallback) =>
        bool.TryParse(Remote(key), out var value) ? value : GetRemoteLongParam(key, fallback ? 1 : 0) > 0;

    [Receiver] long GetRemoteLongParam(string key, long fallback) => long.TryParse(Remote(key), out var value) ? value : fallback;

    /// <summary>
    /// Parsing alone would let through "NaN", and "1e999" as infinity.
    /// </summary>
    [Receiver]
    double GetRemoteDoubleParam(string key, double fallback) =>
        double.TryParse(Remote(key), out var value) && double.IsFinite(value) ? value : fallback;

    [Receiver] void GetCDKey(string code) => Bridge.Post(mReceiver, "onGotCDKey", Redeem(code));

    [Receiver] void GetCDKeyWithCallback(string code, string receiver) => Bridge.Post(receiver, OnResult, Redeem(code));

    [Receiver] void SendFBEvent(string name, string data) => journal.Write("social", new { name, data });

    [Receiver] void SendFBValueEvent(string name, double value) => SendFBEvent(name, $"{value}");

    /// <summary>
    /// A JSON string comes out without its quotes and a number as it was written, ready for the
    /// parsers above.
    /// </summary>
    static string? Remote(string key) => Settings.Remote.TryGetValue(key, out var value) ? value.ToString() : null;

    /// <summary>A code pays once an install. Only its digest is stored.</summary>
    static string Redeem(string code)
    {
        var key = RedeemedKeyPrefix + Digest(code);
        // An unknown code and a used one get the same refusal.
        if (Settings.GiftCodes.GetValueOrDefault(code) is not { } rewards || Preferences.HasKey(key)) return Refused;

        // Marked as used and saved before the rewards are handed out, so a repeated request is
        // refused. Only the key's presence counts, not the time stored under it.
        Keep(key, $"{Host.Now:s}");
        return JsonSerializer.Serialize(new { status = 1, data = rewards });
    }

    static void Keep(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    /// <summary>
    /// The first 8 bytes of the SHA-256 hash, as 16 hex digits. Changing this would change derived
    /// uids and make used gift codes payable again.
    /// </summary>
    static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 8);
}
