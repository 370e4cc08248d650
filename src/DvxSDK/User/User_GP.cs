/*
 * Connects the account operations to a Java class over the bridge. doInit binds that class and
 * registers the scene object for its messages; until then mJava is null and the methods fall back
 * to defaults or do nothing. Queries go through Ask, which returns the default without a bridge
 * object. Requests with a later answer give Java the name of a receiver object or method.
 */
namespace Kickstand.Dvx;

/// <summary>The device's account, across the bridge. Until it is started, it does nothing and answers defaults.</summary>
public sealed partial class User_GP : IUser
{
    public const string ClassName = "zav.erire.vi.zive.account.GPSDK";

    BridgeObject? mJava;
    SDKCallbackInf? callback;

    public override void doInit(SDKCallbackInf inf)
    {
        callback = inf;
        mJava = Bridge.Bind(ClassName);
        // Set before initAPI, so that messages sent during start-up already find the game's
        // interface.
        inf.callback = DvxSDK.mInf;

        // A square screen counts as upright: 1920 by 1080 gives true, 1080 by 1080 gives false.
        var isHorizontal = Screen.Height < Screen.Width;
        EngineLog.Error($"width={Screen.Width}");
        EngineLog.Error($"height={Screen.Height}");
        EngineLog.Error($"isHorizontal={isHorizontal}");
        mJava?.Call("initAPI", Bridge.CurrentActivity, isHorizontal, new SDKGetterInf(), inf.Object.Name);
    }

    public override string getNickName() => Ask("getNickName", "");
    public override string getChannelId() => Ask("getChannelId", UnknownChannel);
    public override string getUid() => Ask("getUid", "");
    public override int getNeverReadMailNum() => Ask("getNeverReadMailNum", 0);
    public override string getHelp() => Ask("gethelpstr", "");
    public override string getAbout() => Ask("getaboutstr", "");
    public override void showMailDialog() => mJava?.Call("showMailDialog");
    public override void exitGame() => mJava?.Call("exitGame");

    /// <summary>
    /// The default appears twice: first as the local answer without a bridge, then after the key as
    /// an argument for Java.
    /// </summary>
    public override string getRemoteStringParam(string key, string defaultVal) =>
        Ask("getRemoteStringParam", defaultVal, key, defaultVal);
    public override bool getRemoteBooleanParam(string key, bool defaultVal) =>
        Ask("getRemoteBooleanParam", defaultVal, key, defaultVal);
    public override long getRemoteLongParam(string key, long defaultVal) =>
        Ask("getRemoteLongParam", defaultVal, key, defaultVal);
    public override double getRemoteDoubleParam(string key, double defaultVal) =>
        Ask("getRemoteDoubleParam", defaultVal, key, defaultVal);

    public override void updateUserInfo(string nickname, string phone)
    {
        if (mJava == null) return;

        SDKLinkUI.Instance?.Object.Add(new OnStringResult { callback = updateUserInfoResultCallback });
        // Java takes the phone first and the nickname second, the reverse of this method's order.
        mJava.Call("updateUserInfo", phone, nickname, nameof(OnStringResult.OnResult));
    }

    public override void getCDKey(string cdkey)
    {
        GiftCodeMask.Remember(cdkey);
        mJava?.Call("getCDKey", cdkey);
    }

    public override void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? callback)
    {
        // The code is remembered before the request, because the answer is logged through
        // GiftCodeMask.
        GiftCodeMask.Remember(cdkey);
        mJava?.Call("getCDKeyWithCallback", cdkey, OnStringResult.Await($"SDK_CDKEY_RESULT__{Host.Now.Ticks}", answer =>
        {
            EngineLog.Error($"getCDKeyWithCallback>>> {GiftCodeMask.Apply(answer)}");
            // Passes on the unmasked answer, as the mask is for the log line alone. Here callback
            // is the parameter, which hides the field of that name.
            callCDKeyCallback(answer, callback);
        }));
    }

    public override void getMailList(Action<string> callback)
    {
        // Answers at once without a bridge, so the caller is not left waiting.
        if (mJava == null) callback("");
        else mJava.Call("getAllMailListT", OnStringResult.Await("getMailList_Callback_", callback));
    }

    /// <summary>
    /// T comes from the default, so 0 asks Java for an int and "" for a string. A BridgeException
    /// is not caught here, unlike in TryCall.
    /// </summary>
    T Ask<T>(string method, T withoutSdk, params object?[] arguments) =>
        mJava == null ? withoutSdk : mJava.Call<T>(method, arguments);
}
