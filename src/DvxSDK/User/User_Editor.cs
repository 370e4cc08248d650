/*
 * Stands in for the device account with fixed values, calling callbacks before the method returns.
 * The exception is updateUserInfo, which sends its data through TestHelper and lets the shared
 * handler in IUser judge the answer. Operations not overridden keep the defaults of IUser.
 */
using Kickstand.CommLib;

namespace Kickstand.Dvx;

/// <summary>Canned answers for the editor.</summary>
public sealed class User_Editor : IUser
{
    public override string getNickName() => "pc";
    public override string getChannelId() => UnknownChannel;
    public override string getUid() => "123456789";
    /// <summary>
    /// Gives empty text and no list, which differs from a refusal, where the text is null too.
    /// </summary>
    public override void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? callback) => callback?.Invoke("", null);
    public override int getNeverReadMailNum() => 1;
    public override string getHelp() => "help_pc";
    public override string getAbout() => "about_pc";
    public override void sendGameRequest(string message, Action<int> callback) => callback(1);
    public override void shareFackbook(Action<bool> callback, string imagePath) => callback(true);
    public override bool isInstallFB() => true;
    public override void uploadRankScore(int score, Action<string> callback) => callback("");
    public override void getRankData(Action<string> callback) => callback("");
    public override string getCountry() => "CN";

    public override void updateUserInfo(string nickname, string phone)
    {
        var datas = new Dictionary<string, string> { ["nickname"] = nickname };
        // The phone is sent just when there is one, so an empty string leaves the key out.
        if (phone != "") datas["phone"] = phone;
        TestHelper.invoke("updateUser", $"{DvxControl.mPlat}", datas, updateUserInfoResultCallback);
    }
}
