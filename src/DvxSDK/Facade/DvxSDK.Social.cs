/*
 * Gives the game direct access to the account object's social, store, toast and notification
 * calls. The methods forward to the current user object, a few of them after filling in a default
 * or converting an argument. Init replaces user, so each call reads the property afresh.
 */
namespace Kickstand.Dvx;

public static partial class DvxSDK
{
    public static void sendFBEvent(string name) => user.sendFBEvent(name);
    public static void sendFBEvent(string name, Dictionary<string, string> datas) => user.sendFBEvent(name, datas);
    public static void sendFBEvent(string name, double value) => user.sendFBEvent(name, value);
    /// <summary>
    /// The argument is named because a bare new() would fit both the Dictionary and the double
    /// overload, and the call would be ambiguous. Level 7 is sent as the text "7".
    /// </summary>
    public static void sendCompleLevelEvent(int level) =>
        sendFBEvent("fb_mobile_level_achieved", datas: new() { ["fb_level"] = $"{level}" });
    public static void sendCompletedTutorialEvent() => sendFBEvent("fb_mobile_tutorial_completion");

    public static void showComplaintDialog() => user.showActivityDialog();
    public static void jumpToGP() => user.jumpToGP();
    public static void uploadRankScore(int score, Action<string> callback) => user.uploadRankScore(score, callback);
    public static void getRankData(Action<string> callback) => user.getRankData(callback);
    /// <summary>
    /// Passes an empty path where ShareFacebookDynmic passes an image.
    /// </summary>
    public static void ShareFacebook(Action<bool> callback) => user.shareFackbook(callback, "");
    public static void ShareFacebookDynmic(Action<bool> callback, string imagePath) => user.shareFackbook(callback, imagePath);
    public static void jumpToFBPage(string url) => user.jumpToFBPage(url);
    public static void sendGameRequest(string message, Action<int> callback) => user.sendGameRequest(message, callback);
    public static void sendJoinGroupPageShowLog() => user.sendJoinGroupPageShow();
    public static bool isInstallFB() => user.isInstallFB();
    public static string getCountryCode() => user.getCountryCode();
    public static void showToast(string msg) => user.showToast(msg);
    public static void showTestToast(string message) => user.showTestToast(message);
    public static void requestPermission(string name) => user.requestPermission(name);

    /// <summary>
    /// Turns the delay into a clock time by Host.Now, so 30 minutes asked for at 10:00 is scheduled
    /// for 10:30.
    /// </summary>
    public static void sendPushDelay(string title, string message, TimeSpan delay, Action<int>? callback) =>
        sendPushAtTime(title, message, Host.Now + delay, callback);

    public static void sendPushAtTime(string title, string message, DateTime time, Action<int>? callback) =>
        user.sendPushAtTime(title, message, time, callback);

    /// <summary>
    /// Wraps the id in a list, so deleting one and deleting several take the same path.
    /// </summary>
    public static void delPush(int id, Action<bool>? callback) => delPush([id], callback);
    public static void delPush(List<int> ids, Action<bool>? callback) => user.delPush(ids, callback);
}
