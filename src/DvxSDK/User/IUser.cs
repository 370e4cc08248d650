/*
 * Sets out the account operations and holds the answer handling that implementations share. Many
 * operations have a harmless default, so an implementation overrides what its platform offers and
 * must supply the abstract rest. Two answers are interpreted here: that of a profile update, which
 * goes to the stored mUpdateNicknameCallback, and that of a gift code, whose callback is passed
 * along with the text.
 */
using System.Text.Json.Nodes;

namespace Kickstand.Dvx;

/// <summary>The account side of the SDK. Unless overridden, an operation does nothing and answers its default.</summary>
public abstract class IUser : SdkFamily
{
    protected const string UnknownChannel = "9999999";

    /// <summary>
    /// A single slot that User fills before each update, so a second update replaces the callback
    /// of one still waiting. It is kept after an answer.
    /// </summary>
    public Action<bool, string>? mUpdateNicknameCallback;

    public virtual void doInit(SDKCallbackInf inf) { }
    public abstract string getNickName();
    public abstract string getChannelId();
    public abstract void updateUserInfo(string nickname, string phone);
    public abstract string getUid();
    public virtual void getCDKey(string cdkey) { }
    public abstract void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? callback);
    public virtual void getAdPage() { }
    public virtual void showMailDialog() { }
    public abstract int getNeverReadMailNum();
    public virtual void getMailList(Action<string> callback) => callback("");
    public abstract string getHelp();
    public abstract string getAbout();
    public virtual void jumpToFBPage(string url) { }
    public abstract void sendGameRequest(string message, Action<int> callback);
    public abstract void shareFackbook(Action<bool> callback, string imagePath);
    public virtual void showActivityDialog() { }
    public virtual void jumpToGP() { }
    public virtual void sendJoinGroupPageShow() { }
    public abstract bool isInstallFB();
    public virtual void exitGame() { }
    public abstract void uploadRankScore(int score, Action<string> callback);
    public abstract void getRankData(Action<string> callback);
    /// <summary>
    /// The remote getters hand back the caller's default here, which makes each parameter look
    /// absent to User.hasRemoteParam.
    /// </summary>
    public virtual string getRemoteStringParam(string key, string defaultVal) => defaultVal;
    public virtual bool getRemoteBooleanParam(string key, bool defaultVal) => defaultVal;
    public virtual long getRemoteLongParam(string key, long defaultVal) => defaultVal;
    public virtual double getRemoteDoubleParam(string key, double defaultVal) => defaultVal;
    public virtual void sendFBEvent(string eventName) { }
    public virtual void sendFBEvent(string eventName, Dictionary<string, string> datas) { }
    public virtual void sendFBEvent(string eventName, double value) { }
    public abstract string getCountry();
    public virtual void showToast(string msg) { }
    public virtual void showTestToast(string message) { }
    public virtual void showTipsDialog(string msg) { }
    public virtual void requestPermission(string name) { }

    /// <summary>An empty answer is a success and an unreadable one a failure. JSON that is no object is no answer.</summary>
    public void updateUserInfoResultCallback(string data)
    {
        var json = JsonExtension.Parse(data);
        // Parse gives null for empty and for unreadable text alike, so data itself decides: ""
        // reports success and "oops" reports failure.
        if (json == null) mUpdateNicknameCallback?.Invoke(data == "", data);
        else if (json is JsonObject answer) mUpdateNicknameCallback?.Invoke(answer.optInt("status") == 1, data);
    }

    /// <summary>A refused or unreadable answer reaches the callback as no text and no list.</summary>
    public static void callCDKeyCallback(string data, Action<string?, List<GRewardItem>?>? callback)
    {
        // Without a listener the text is not even parsed, and nothing is logged.
        if (callback == null) return;

        var answer = JsonExtension.ParseObject(data);
        // The status is compared as text, and just "0" is a refusal.
        var isRefused = answer.optString("status") == "0";
        if (isRefused) EngineLog.Error($"getCDKeyWithCallback>>> status==0 {callback}");

        // A missing "data" array is answered like a refusal. Otherwise the callback gets the raw
        // text together with the parsed items.
        if (isRefused || answer.optArray("data") is not { } entries) callback(null, null);
        else if (GRewardItem.ParseAll(entries) is { } items) callback(data, items);

        // Runs after the callback. Empty text is left out, so it gives no log line although it
        // also parses to nothing.
        if (data != "" && answer == null) EngineLog.Error(SDKCallbackInf.NotAnObjectLine);
    }
}
