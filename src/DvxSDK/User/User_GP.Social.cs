/*
 * Holds the sharing, ranking, event and dialog calls of User_GP, using the mJava object that
 * doInit binds. Simple calls go straight to Java, while those that some SDK editions lack go
 * through TryCall, which turns a bridge failure into null. Later answers arrive either at a scene
 * object created for the request or at a callback slot on SDKLinkUI.
 */
using System.Text.Json;

namespace Kickstand.Dvx;

public sealed partial class User_GP
{
    public override void getAdPage() => mJava?.Call("getAdPage");
    public override void jumpToFBPage(string url) => mJava?.Call("jumpToFBPage", url);
    public override void showActivityDialog() => mJava?.Call("showActivityDialog");
    public override void jumpToGP() => mJava?.Call("jumpToGP");
    public override void sendJoinGroupPageShow() => mJava?.Call("sendJoinGroupPageShow");
    public override bool isInstallFB() => Ask("isInstallFB", false);

    /// <summary>
    /// Sends "" as the second argument, so the Java method gets two texts here as in the overload
    /// with a dictionary.
    /// </summary>
    public override void sendFBEvent(string eventName) => TryCall("sendFBEvent", eventName, "");
    public override void sendFBEvent(string eventName, double value) => TryCall("sendFBValueEvent", eventName, value);
    /// <summary>
    /// A null or non-text answer becomes "", so callers need no null check.
    /// </summary>
    public override string getCountry() => TryCall("getCountryCode") as string ?? "";
    public override void showToast(string msg) => TryCall("showToastT", msg);
    public override void showTestToast(string message) => TryCall("showTestToast", message);
    public override void showTipsDialog(string msg) => TryCall("showDialog", msg);
    public override void requestPermission(string name) => TryCall("requestPermission", name);

    public override void sendFBEvent(string eventName, Dictionary<string, string> datas) =>
        TryCall("sendFBEvent", eventName, JsonSerializer.Serialize(datas));

    public override void sendGameRequest(string message, Action<int> onAnswer) =>
        mJava?.Call("sendGameRequest", OnStringResult.Await("App_Request_Facebook_Callback_", answer =>
        {
            // Here callback is the field set by doInit, not the caller's delegate. Once that
            // object is gone, a late answer is dropped.
            if (callback.IsAlive()) onAnswer(answer.ToInt());
        }), message);

    public override void shareFackbook(Action<bool> onAnswer, string imagePath)
    {
        // Returns early so that no scene object is created for an answer that cannot come.
        if (mJava == null) return;

        var receiver = new SceneObject("Share_Facebook_Callback_").Add(new OnShareResult { callback = onAnswer });
        mJava.Call("shareFBWithCallback", receiver.Object.Name, false, imagePath);
    }

    public override void uploadRankScore(int score, Action<string> onAnswer)
    {
        if (mJava == null) return;

        // Stored before the call so that the answer finds it. It is a single slot, and a new
        // upload replaces the earlier callback.
        SDKLinkUI.Instance?.uploadRankCB = onAnswer;
        mJava.Call("uploadRankScoreT", score, nameof(SDKLinkUI.OnUploadRankScoreResultReceiver));
    }

    public override void getRankData(Action<string> onAnswer)
    {
        if (mJava == null) return;

        SDKLinkUI.Instance?.getRanksDataCB = onAnswer;
        mJava.Call("getRanksDataT", nameof(SDKLinkUI.OnGetRankDataResultReceiver));
    }

    // For the calls that not every edition of the SDK has.
    object? TryCall(string method, params object?[] arguments)
    {
        try
        {
            return mJava?.Call(method, arguments);
        }
        catch (BridgeException)
        {
            return null;
        }
    }
}
