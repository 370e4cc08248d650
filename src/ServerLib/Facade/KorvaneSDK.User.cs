namespace Kickstand.ServerLib;

public sealed class OnMailCountChangeEvent() : GameEvent(nameof(OnMailCountChangeEvent))
{
    public int curCount = -1;
}

// The account, its mail, and sharing.
public sealed partial class KorvaneSDK
{
    static readonly OnMailCountChangeEvent mMailCountEvent = new();

    Action<bool>? mUpdateNicknameCallback, mOnShareResult;

    public string getUid() => Vrk.getUid();

    public string getNickName() => Vrk.getNickName();

    public object? GetSDKJavaClass() => Vrk.GetSDKJavaClass();

    public void initLogFlag(Action<string> callback) => Vrk.initLogFlag(callback);

    /// <summary>True when a request was sent. The callback learns whether the name was accepted.</summary>
    public bool UpdateNickName(string nick, string phone, Action<bool>? callback)
    {
        if (!CheckConnection()) return false;

        mUpdateNicknameCallback = callback;
        return Vrk.UpdateNickName(nick, phone, IsNameOK);
    }

    /// <summary>A status other than 0 or 1 is no verdict, and the callback hears nothing of it.</summary>
    [Receiver]
    public void IsNameOK(string res)
    {
        Log.d($"IsNameOK___{res}");
        if (mUpdateNicknameCallback is not { } callback) return;

        int? status = int.TryParse(JsonExtension.ParseObject(res).optString("status"), out var value) ? value : null;
        if (status == 0) UI?.ShowAlertTip(getLangugae().getSensitivewordTip());
        if (status is null or 0 or 1) callback(status == 1);
    }

    public int getUnReadMailNum() => Vrk.getUnReadMailNum();

    /// <summary>Posts the number of unread mails on the event bus.</summary>
    public void GetNeverReadMailNum()
    {
        mMailCountEvent.curCount = getUnReadMailNum();
        GameEventDispatcher.dispatcherEvent(mMailCountEvent._TAG, mMailCountEvent);
    }

    public void showMailDialogT(string linkType)
    {
        SetParamJson();
        Vrk.showMailDialogT();
    }

    public bool IsCanShareWX() => Vrk.IsCanShareWX();

    /// <summary>Only keeps the callback, for a result that the platform may send.</summary>
    public void shareWeiXin(int score, Action<bool>? callback) => mOnShareResult = callback;

    [Receiver] public void ShareoWXCallback(string data) => mOnShareResult?.Invoke(data.ToInt() == 1);

    public void ShareToWechat(
        bool isShareFriend, string title, string desc, string iconUrl, string shareUrl, Action successBack, Action failBack) =>
        Vrk.ShareToWechat(isShareFriend, title, desc, iconUrl, shareUrl, successBack, failBack);
}
