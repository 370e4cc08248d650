/*
 * Gives the game its account calls and passes them to the IUser that DvxControl currently returns.
 * Init must come first: it creates the scene object that receives SDK messages and hands it to the
 * implementation, which may need it to start. Most methods are plain forwards. Updating the
 * profile stores a callback beforehand, and reading a remote parameter first checks that it
 * exists.
 */
namespace Kickstand.Dvx;

/// <summary>The account operations, whichever implementation is in force.</summary>
public sealed class User
{
    /// <summary>
    /// Null until Init has run, and so is the answer of getInf.
    /// </summary>
    public SDKCallbackInf? callback { get; private set; }

    /// <summary>
    /// Looked up afresh on each use, so this class holds no implementation that could become
    /// outdated.
    /// </summary>
    static IUser Impl => DvxControl.getUserImpl();

    public void Init()
    {
        // The implementation gets the component itself; User_GP passes the name of its scene
        // object on to Java as the address for messages.
        callback = new SceneObject("JavaCallback11").Add<SDKCallbackInf>();
        Impl.doInit(callback);
    }

    public void updateUserInfo(string nickname, string phone, Action<bool, string>? onAnswer)
    {
        // Must be set before the request, because the implementation reads it when the answer
        // comes in.
        Impl.mUpdateNicknameCallback = onAnswer;
        Impl.updateUserInfo(nickname, phone);
    }

    /// <summary>A parameter whose text form is empty counts as absent.</summary>
    public bool hasRemoteParam(string key) => Impl.getRemoteStringParam(key, "") != "";

    /// <summary>
    /// Existence is tested with "" as the default, so an absent parameter comes back empty and def
    /// is used. A stored "0" is not empty and counts as present.
    /// </summary>
    public string getRemoteStringParam(string key, string def) => hasRemoteParam(key) ? Impl.getRemoteStringParam(key, def) : def;
    public bool getRemoteBooleanParam(string key, bool def) => hasRemoteParam(key) ? Impl.getRemoteBooleanParam(key, def) : def;
    /// <summary>
    /// The typed getter is asked just when the text form is there. For a key with empty text and a
    /// def of 5, the result is 5 and the number is never requested.
    /// </summary>
    public long getRemoteLongParam(string key, long def) => hasRemoteParam(key) ? Impl.getRemoteLongParam(key, def) : def;
    public double getRemoteDoubleParam(string key, double def) => hasRemoteParam(key) ? Impl.getRemoteDoubleParam(key, def) : def;

    public SDKCallbackInf? getInf() => callback;
    public string getNickName() => Impl.getNickName();
    public string getChannelId() => Impl.getChannelId();
    public string getUid() => Impl.getUid();
    public void getCDKey(string cdkey) => Impl.getCDKey(cdkey);
    public void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? onAnswer) => Impl.getCDKey(cdkey, onAnswer);
    public void getAdPage() => Impl.getAdPage();
    public void showMailDialog() => Impl.showMailDialog();
    public int getNeverReadMailNum() => Impl.getNeverReadMailNum();
    public void getMailList(Action<string> onAnswer) => Impl.getMailList(onAnswer);
    public string getHelp() => Impl.getHelp();
    public string getAbout() => Impl.getAbout();
    public void jumpToFBPage(string url) => Impl.jumpToFBPage(url);
    public void sendGameRequest(string message, Action<int> onAnswer) => Impl.sendGameRequest(message, onAnswer);
    public void shareFackbook(Action<bool> onAnswer, string imagePath) => Impl.shareFackbook(onAnswer, imagePath);
    public void showActivityDialog() => Impl.showActivityDialog();
    public void jumpToGP() => Impl.jumpToGP();
    public void sendJoinGroupPageShow() => Impl.sendJoinGroupPageShow();
    public bool isInstallFB() => Impl.isInstallFB();
    public void exitGame() => Impl.exitGame();
    public void uploadRankScore(int score, Action<string> onAnswer) => Impl.uploadRankScore(score, onAnswer);
    public void getRankData(Action<string> onAnswer) => Impl.getRankData(onAnswer);
    public void sendFBEvent(string eventName) => Impl.sendFBEvent(eventName);
    public void sendFBEvent(string eventName, Dictionary<string, string> datas) => Impl.sendFBEvent(eventName, datas);
    public void sendFBEvent(string eventName, double value) => Impl.sendFBEvent(eventName, value);
    public string getCountryCode() => Impl.getCountry();
    public void showToast(string msg) => Impl.showToast(msg);
    public void showTestToast(string message) => Impl.showTestToast(message);
    public void showTipsDialog(string msg) => Impl.showTipsDialog(msg);
    public void requestPermission(string name) => Impl.requestPermission(name);

    // This edition schedules no local notifications.
    public void sendPushAtTime(string title, string message, DateTime time, Action<int>? onAnswer) { }
    public void delPush(List<int> ids, Action<bool>? onAnswer) { }
}
