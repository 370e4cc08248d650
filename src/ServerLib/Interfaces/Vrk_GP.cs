/*
 * Passes account, mail and gift code calls to DvxSDK and cuts its two-argument callbacks down to
 * the single text that IVrk promises. Rank and sharing calls keep the empty defaults of IVrk.
 */
namespace Kickstand.ServerLib;

/// <summary>The device's account, through the platform's SDK.</summary>
public sealed class Vrk_GP : IVrk
{
    public override void doInitVrk(int appId)
    {
        // Subscribed before Init, so a package list announced during start-up is heard. Each call
        // adds the handler again.
        if (KorvaneSDK.Running is { } sdk) DvxSDK.OnGotPackageListDataEvent += sdk.onGotPackageListData;
        DvxSDK.Init(new DvxSDKCallbackImpl());
    }

    public override string getUid() => DvxSDK.user.getUid();

    public override string getChannelID() => DvxSDK.user.getChannelId();

    public override string getNickName() => DvxSDK.user.getNickName();

    public override int getUnReadMailNum() => DvxSDK.user.getNeverReadMailNum();

    public override void showMailDialogT() => DvxSDK.user.showMailDialog();

    public override bool UpdateNickName(string nickName, string phoneNum, Action<string> callback)
    {
        // The answer is the second argument here, but the first in getCDKey.
        DvxSDK.user.updateUserInfo(nickName, phoneNum, (_, answer) => callback(answer));
        // Says only that the request went out; the verdict comes through the callback.
        return true;
    }

    public override void getCDKeyData(string cdKey, Action<string?>? callback)
    {
        if (callback == null) DvxSDK.user.getCDKey(cdKey);
        else DvxSDK.user.getCDKey(cdKey, (answer, _) => callback(answer));
    }
}
