/*
 * Defines what KorvaneSDK can ask of a platform. Abstract members must be answered by each
 * platform, while virtual ones default to an empty body, false or null, so an unsupported request
 * passes without an error. Results of requests come back through callbacks, and the defaults do
 * not call them.
 */
namespace Kickstand.ServerLib;

/// <summary>Account, ranks, gift codes, mail and service pages. A platform overrides only what it supports.</summary>
public abstract class IVrk
{
    /// <summary>
    /// KorvaneSDK.initAPI calls this before it reads the channel id, so whatever getChannelID
    /// depends on can be set up here.
    /// </summary>
    public abstract void doInitVrk(int appId);
    public virtual object? GetSDKJavaClass() => null;
    public virtual void initLogFlag(Action<string> callback) { }
    public virtual void getPackageListData() { }
    public virtual void openKefu() { }
    public abstract string getUid();
    /// <summary>
    /// With this default a rank request stays unanswered, unless a message reaches
    /// KorvaneSDK.onGotRankInfo.
    /// </summary>
    public virtual void getGameRank(Action<string> callback) { }
    public virtual void addRankData(string data) { }
    public virtual void getBeatRat(int score, Action<string> callback) { }
    public abstract string getChannelID();
    public abstract string getNickName();

    /// <summary>True when a request was sent.</summary>
    public abstract bool UpdateNickName(string nickName, string phoneNum, Action<string> callback);

    /// <summary>
    /// The callback may be null, so an implementation must allow for that. A null or empty answer
    /// makes KorvaneSDK show the invalid tip.
    /// </summary>
    public abstract void getCDKeyData(string cdKey, Action<string?>? callback);
    public virtual void shareWeiXin(int score, Action<string> callback) { }
    public virtual bool IsCanShareWX() => false;
    public virtual void showInitAd() { }
    public virtual void SetParamJson(int score, int maxLv, string items) { }
    public virtual void openOldRank(string data, string linkType, string paramJson) { }
    public abstract int getUnReadMailNum();
    public abstract void showMailDialogT();
    public virtual bool showActivityPage() => false;
    public virtual void ShowLotteryPage() { }

    /// <summary>
    /// The default calls neither successBack nor failBack.
    /// </summary>
    public virtual void ShareToWechat(
        bool isShareFriend, string title, string desc, string iconUrl, string shareUrl, Action successBack, Action failBack)
    { }

    public virtual void jumpUserServerPage() { }
    public virtual void jumpUserprivacyPage() { }
}
